namespace Bedside.Platform;

/// <summary>A service that the <see cref="SdkSuite"/> finds, creates and starts by itself.</summary>
public interface ISdkModule
{
    bool IsInitialized { get; }

    /// <summary>Lower numbers start first.</summary>
    int Priority { get; }

    IReadOnlyCollection<string> PrivacyLinks => [];

    string? Name { get; }

    /// <summary>The module's settings record. The suite replaces it when it holds a record of the same type.</summary>
    object Settings { get; set; }

    void PreInitialize()
    {
    }

    Task Initialize(SdkContext context);

    void PostInitialize()
    {
    }
}
