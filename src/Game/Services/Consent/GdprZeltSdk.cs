/*
 * Waits for the mediation service, then starts the consent flow with a status drawn from the
 * service's dialog state. From then on, where a dialog can be shown, each change of advert consent
 * is copied to the service's HasUserConsent flag.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Starts the consent question once the mediation service knows whether consent rules apply, and keeps its flag in step.</summary>
public sealed class GdprZeltSdk : ISdkModule
{
    /// <summary>The stand-in network records nothing off this computer; its policy is the game's own privacy notice.</summary>
    public const string PartnerNetworkPrivacyLink = "https://bedside.invalid/privacy";

    private static GdprSdkSettings? _settings;

    private readonly Dictionary<string, string> _privacyLinks = new() { ["PARTNER_NETWORK"] = PartnerNetworkPrivacyLink };

    /// <summary>
    /// Reports the mediation service's state, not whether this module has started its own flow.
    /// </summary>
    public bool IsInitialized => AdMediation.IsInitialized;

    public int Priority => 2;

    public IReadOnlyCollection<string> PrivacyLinks => _privacyLinks.Values;

    public string? Name => "GDPR_";

    public object Settings
    {
        get => _settings ??= new GdprSdkSettings();
        set => _settings = (GdprSdkSettings)value;
    }

    public void PreInitialize() => SuiteLog.Write("On GDPR Pre Init");

    public Task Initialize(SdkContext context)
    {
        // A service that is already up is handled at once, since its Initialized event may have
        // passed.
        if (AdMediation.IsInitialized)
        {
            OnMediationInitialized(AdMediation.Configuration);
        }
        else
        {
            AdMediation.Initialized += OnMediationInitialized;
        }

        SuiteLog.Write("Initialized GDPR Sdk!");
        return Task.CompletedTask;
    }

    public void PostInitialize() => SuiteLog.Write($"On GDPR Post Init: Can Show GDPR = {Consent.CanShowDialog}");

    internal static void Clear() => _settings = null;

    private static void OnMediationInitialized(MediationConfiguration configuration)
    {
        // Without a dialog there is no answer to follow, so the flow starts as not applying and
        // the consent flag is not touched here.
        if (!Consent.CanShowDialog)
        {
            Consent.Start(ConsentStatus.DoesNotApply);
            return;
        }

        // Subscribed before Start, so a change raised during it is still copied.
        Consent.AdConsentChanged += CopyAdConsent;
        switch (configuration.ConsentDialogState)
        {
            case ConsentDialogState.Unknown:
                Consent.Start(ConsentStatus.Unknown);
                // Copies the current value at once, without waiting for a change.
                CopyAdConsent();
                break;
            case ConsentDialogState.Applies:
                Consent.Start(ConsentStatus.Applies);
                break;
            case ConsentDialogState.DoesNotApply:
                Consent.Start(ConsentStatus.DoesNotApply);
                break;
            default:
                Consent.Start(ConsentStatus.NotSet);
                break;
        }
    }

    private static void CopyAdConsent() => AdMediation.HasUserConsent = Consent.IsAdConsentGranted;
}
