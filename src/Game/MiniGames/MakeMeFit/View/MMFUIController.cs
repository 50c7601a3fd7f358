namespace Bedside.Game;

/// <summary>The slimming screen: its badges are set up before it listens, as the line is loaded after it.</summary>
public sealed class MMFUIController : BoothScreen
{
    protected override BoothEventHub Hub => MakeMeFitEventManager.Hub;

    protected override string HoldText => LanguageConstants.MAKE_ME_FIT_HOLD;

    public void Initialize(int patientsToCure)
    {
        SetupUIPatientCount(patientsToCure);
        Initialize();
    }
}
