namespace Kerbside.Platform.Services.Device;

public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}

/// <summary>The store the game came from: its in-app review flow and its pages.</summary>
public interface IAppStore
{
    /// <summary>The identifier under which the store lists the game.</summary>
    string ApplicationId { get; }

    /// <summary>Prepares a review. Poll the task from a routine; it never faults.</summary>
    Task<ReviewError> RequestReviewFlow();

    /// <summary>Shows the review that was prepared. Poll the task from a routine; it never faults.</summary>
    Task<ReviewError> LaunchReviewFlow();

    void OpenPage(string link);
}
