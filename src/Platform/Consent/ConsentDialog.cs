namespace Bedside.Platform;

/// <summary>The question whether events may be recorded.</summary>
public sealed class ConsentDialog : PlatformScreen
{
    public void Allow() => Consent.Answer(granted: true);

    public void Refuse() => Consent.Answer(granted: false);
}
