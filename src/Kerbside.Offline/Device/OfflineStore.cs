/*
 * Notes review and link requests in the shared call record, and answers a review request with a
 * completed task whose result is the matching error while that fault is switched on.
 */
namespace Kerbside.Offline.Device;

/// <summary>A store that takes note of reviews and links, and shows nothing.</summary>
sealed class OfflineStore(OfflineServices services) : IAppStore
{
    const string Name = "store";

    public string ApplicationId => "com.kerbside.game";

    public Task<ReviewError> RequestReviewFlow()
    {
        services.Calls.Add(Name);
        // Failure travels as a result value; the task itself never faults.
        return Task.FromResult(services.Fails(ServiceFault.ReviewRequest) ? ReviewError.RequestFailed : ReviewError.NoError);
    }

    public Task<ReviewError> LaunchReviewFlow()
    {
        services.Calls.Add(Name);
        return Task.FromResult(services.Fails(ServiceFault.ReviewLaunch) ? ReviewError.LaunchFailed : ReviewError.NoError);
    }

    public void OpenPage(string link) => services.Calls.Add(Name, [link]);
}
