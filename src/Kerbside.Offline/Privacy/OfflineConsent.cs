/*
 * Answers the game's questions about consent from a stored choice, or from a dialog when there is
 * none. Ask reports through its own pair of events, at once or after the dialog closes; Edit has
 * another pair and shows the dialog even when a choice is stored. The events and the privacy
 * strings are worked out from the stored choice and Rules, so changing either changes what is
 * reported next.
 */
namespace Kerbside.Offline.Privacy;

/// <summary>Which privacy rules hold where the player is.</summary>
public enum PrivacyRules
{
    Gdpr,
    Ccpa,
    None,
}

/// <summary>Asks once with a plain dialog, and keeps the answer in the preferences. No answer counts as a refusal.</summary>
public sealed class OfflineConsent(OfflineServices services, Preferences preferences) : IConsentService
{
    const string AnswerKey = "consent";
    const string Accepted = "accepted";
    const string Refused = "refused";

    static readonly ConsentError DialogFailed = new(3, "The dialog could not be shown");

    Node? dialog;

    public event Action<ConsentAnswer>? AskCompleted;

    public event Action<ConsentError>? AskFailed;

    public event Action<ConsentAnswer>? EditCompleted;

    public event Action<ConsentError>? EditFailed;

    public PrivacyRules Rules { get; set; } = PrivacyRules.Gdpr;

    /// <summary>The stored answer; null until the player has given one.</summary>
    public bool? Accepts
    {
        // Anything but the two known words reads as null.
        get => preferences.GetString(AnswerKey) switch
        {
            Accepted => true,
            Refused => false,
            _ => null,
        };
        set => preferences.SetString(AnswerKey, value is { } accepts ? (accepts ? Accepted : Refused) : "");
    }

    public bool GdprApplies => Rules == PrivacyRules.Gdpr;

    public bool CcpaApplies => Rules == PrivacyRules.Ccpa;

    /// <summary>
    /// Null is not true, so a player who has not answered counts as opted out, and under Ccpa the
    /// string below is then 1YYN.
    /// </summary>
    public bool HasOptedOutOfSale => Accepts != true;

    public bool IsEditAvailable => Rules != PrivacyRules.None;

    public string? IabString => GdprApplies ? "offline-" + (Accepts == true ? Accepted : Refused) : null;

    public string? UsPrivacyString => !CcpaApplies ? "1---" : HasOptedOutOfSale ? "1YYN" : "1YNN";

    /// <summary>
    /// A stored choice is read under the current rules: an acceptance is FullApproval under Gdpr,
    /// SaleAllowed under Ccpa and NoAnswer under None.
    /// </summary>
    ConsentAnswer Answer => (Rules, Accepts) switch
    {
        (PrivacyRules.Gdpr, { } accepts) => accepts ? ConsentAnswer.FullApproval : ConsentAnswer.Refusal,
        (PrivacyRules.Ccpa, { } accepts) => accepts ? ConsentAnswer.SaleAllowed : ConsentAnswer.SaleDenied,
        _ => ConsentAnswer.NoAnswer,
    };

    public bool IsVendorAccepted(int vendorId) => Accepts == true;

    public void Start(string assetKey) => services.Calls.Add("consent");

    // Posted, because the game asks while its scene is still being created.
    public void Ask() => World.Current.Dispatcher.Post(() =>
    {
        if (services.Fails(ServiceFault.ConsentAsk))
        {
            AskFailed?.Invoke(DialogFailed);
        }
        else if (Rules == PrivacyRules.None || Accepts is not null)
        {
            AskCompleted?.Invoke(Answer);
        }
        else
        {
            ShowDialog(() => AskCompleted?.Invoke(Answer));
        }
    });

    public void Edit()
    {
        if (services.Fails(ServiceFault.ConsentEdit))
        {
            EditFailed?.Invoke(DialogFailed);
        }
        else
        {
            ShowDialog(() => EditCompleted?.Invoke(Answer));
        }
    }

    void ShowDialog(Action closed)
    {
        void Close()
        {
            // Only the call that really removes the view gets true, so a repeated click does not
            // report twice. The back key comes here without passing through Choose, which leaves
            // the stored choice as it was.
            if (services.Covers.Close(ref dialog))
            {
                closed();
            }
        }

        void Choose(bool accepts)
        {
            // Stored before closing, because the callback run by Close reads Answer, which comes
            // from the preferences.
            Accepts = accepts;
            preferences.Flush();
            Close();
        }

        // A request made while the dialog is up opens no second one; the callback of the first
        // request is the one that runs.
        dialog ??= services.Covers.Open(services.Screens.ConsentDialog(Choose), back: Close, holdsGame: false);
    }
}
