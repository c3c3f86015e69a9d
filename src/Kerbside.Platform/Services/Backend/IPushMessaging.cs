namespace Kerbside.Platform.Services.Backend;

/// <summary>Messages pushed by the backend. Its events may come on any thread.</summary>
public interface IPushMessaging
{
    event Action<string> TokenReceived;

    /// <summary>Carries the sender of the message.</summary>
    event Action<string> MessageReceived;
}
