namespace Kerbside.Platform.Services.Privacy;

/// <summary>The whole of what the service speaks; the offline services read only part of it.</summary>
public enum ConsentAnswer
{
    FullApproval,
    PartialApproval,
    Refusal,
    SaleAllowed,
    SaleDenied,
    NoAnswer,
}

/// <summary>The whole of what the service speaks; the offline services read only part of it.</summary>
public sealed record ConsentError(int Code, string Description);

/// <summary>Asks for privacy consent and keeps the answer. Its events come on the main thread.</summary>
public interface IConsentService
{
    event Action<ConsentAnswer> AskCompleted;
    event Action<ConsentError> AskFailed;
    event Action<ConsentAnswer> EditCompleted;
    event Action<ConsentError> EditFailed;

    bool GdprApplies { get; }
    bool CcpaApplies { get; }
    bool HasOptedOutOfSale { get; }
    bool IsEditAvailable { get; }

    /// <summary>The consent string of TCF version 2, if there is one.</summary>
    string? IabString { get; }

    /// <summary>The US-privacy string of CCPA version 1, if there is one.</summary>
    string? UsPrivacyString { get; }

    bool IsVendorAccepted(int vendorId);
    void Start(string assetKey);

    /// <summary>Shows the dialog, unless a stored answer still holds.</summary>
    void Ask();

    void Edit();
}
