/*
 * Asks for consent once the component is created, and fans the outcome out to ads and analytics.
 * The instance that wins ClaimSingleInstance starts the consent service, subscribes to its events
 * and asks. Either outcome of the first ask raises DidAsk in shared state, which releases
 * AnzuInit, and an answer raises WasAnswered too. Answers, first or edited, start routines that
 * each wait for their receiver to be initialized before passing the choices on; errors reach only
 * the analytics properties.
 */
using System.Globalization;

namespace Kerbside.Game.Services.Privacy;

/// <summary>Asks for privacy consent at launch, and passes every answer on to the services that need it.</summary>
public sealed class OguryChoiceInit : Component
{
    /// <summary>The mediation service's number in the list of TCF vendors.</summary>
    const int MediationVendorId = 10;

    /// <summary>
    /// Sent as the "error" property after an answer, so that an error from an earlier attempt is
    /// overwritten.
    /// </summary>
    const int NoErrorCode = -1;

    public string apiKeyAndroid = "KEY-000000000000";

    /// <summary>The first ask has ended, with an answer or with an error.</summary>
    public static bool didAskForConsent => State.DidAsk;

    /// <summary>The first ask ended with an answer.</summary>
    public static bool askedForConsentSuccess => State.WasAnswered;

    public static OguryChoiceInit Instance => World.Current.Locate<OguryChoiceInit>();

    /// <summary>The player's choices, as the first billboard service takes them.</summary>
    public static PosterUserData PosterUserData => new(Consent.IabString, Consent.GdprApplies, Consent.UsPrivacyString);

    static Shared State => World.Current.State<Shared>();

    static IConsentService Consent => World.Current.Get<IConsentService>();

    static IAdMediation Mediation => World.Current.Get<IAdMediation>();

    /// <summary>
    /// Mediation may start before the first ask has ended. It then gets provisional values, which
    /// UpdateConsentForVendorsRoutine replaces once an answer arrives.
    /// </summary>
    public static void PassConsentAtMediationStart()
    {
        if (didAskForConsent)
        {
            Instance.UpdateIronsourceConsent();
        }
        else
        {
            PassToMediation(optedOutOfSale: false, consents: true);
        }
    }

    public bool IsEditAvailable() => Consent.IsEditAvailable;

    public void EditConsent()
    {
        if (IsEditAvailable())
        {
            Consent.Edit();
        }
    }

    public void UpdateIronsourceConsent()
    {
        // Without an editable consent, the player's choices are not consulted and mediation gets
        // the same values as before an ask.
        if (!IsEditAvailable())
        {
            PassToMediation(optedOutOfSale: false, consents: true);
            return;
        }

        // Each choice counts only where its law applies. A player under neither law yields
        // "do_not_sell" of "false" and consent of true, whatever the vendor list says.
        PassToMediation(
            optedOutOfSale: Consent.CcpaApplies && Consent.HasOptedOutOfSale,
            consents: !Consent.GdprApplies || Consent.IsVendorAccepted(MediationVendorId));
        if (Consent.GdprApplies)
        {
            Mediation.SetMetaData("Yahoo_GdprConsent", Consent.IabString ?? "");
        }
    }

    public void UpdateConsentForVendors() => Run(UpdateConsentForVendorsRoutine());

    protected override void OnCreate()
    {
        if (ClaimSingleInstance<OguryChoiceInit>())
        {
            Init();
        }
    }

    protected override void OnDestroy()
    {
        Consent.AskCompleted -= OnAskComplete;
        Consent.AskFailed -= OnAskError;
    }

    static void PassToMediation(bool optedOutOfSale, bool consents)
    {
        Mediation.SetMetaData("do_not_sell", optedOutOfSale ? "true" : "false");
        Mediation.SetConsent(consents);
    }

    static IEnumerable<Wait> UpdateConsentForAdverty()
    {
        yield return Wait.Until(() => AdvertyInit.Instance.isInitialized);
        // The data is built after the wait, so it holds the choices as they stand when the service
        // is ready, not when the routine began.
        World.Current.Get<IPosterAds>().SetUserData(PosterUserData);
    }

    static IEnumerable<Wait> WaitForFireBaseAndUpdateProperties(ConsentAnswer? answer, ConsentError? error)
    {
        // SetUserProperty drops values until the backend is set up, so sending earlier would lose
        // them.
        yield return Wait.Until(() => FirebaseInit.isFirebaseInitialized);
        // GDPR wins if both laws apply, and the text "null" stands for neither.
        FirebaseInit.SetUserProperty("user_consent_status", Consent.GdprApplies ? "gdpr" : Consent.CcpaApplies ? "ccpa" : "null");
        // After an error the "answer" property is left as it was.
        if (answer is { } given)
        {
            FirebaseInit.SetUserProperty("answer", given.ToString());
        }

        FirebaseInit.SetUserProperty("error", (error?.Code ?? NoErrorCode).ToString(CultureInfo.InvariantCulture));
    }

    void Init()
    {
        Consent.Start(apiKeyAndroid);
        // Subscribed before Ask, so that an outcome that comes at once is not missed.
        Consent.AskCompleted += OnAskComplete;
        Consent.AskFailed += OnAskError;
        Consent.EditCompleted += OnEditComplete;
        Consent.EditFailed += OnEditError;
        Consent.Ask();
    }

    void OnAskComplete(ConsentAnswer answer)
    {
        State.DidAsk = true;
        State.WasAnswered = true;
        // A first answer is passed on just as an edited one is.
        OnEditComplete(answer);
    }

    void OnAskError(ConsentError error)
    {
        // WasAnswered is left alone, so AnzuInit can go ahead after a failed first ask, but
        // without a consent string.
        State.DidAsk = true;
        OnEditError(error);
    }

    void OnEditComplete(ConsentAnswer answer)
    {
        UpdateConsentForVendors();
        Run(WaitForFireBaseAndUpdateProperties(answer, error: null));
    }

    void OnEditError(ConsentError error) => Run(WaitForFireBaseAndUpdateProperties(answer: null, error));

    IEnumerable<Wait> UpdateConsentForVendorsRoutine()
    {
        // Runs alongside this routine, so waiting for the poster service does not hold up
        // mediation and the plugin's networks.
        Run(UpdateConsentForAdverty());
        yield return Wait.Until(() => ZAZaviveDarAduzaro.Instance.isInitialized);
        UpdateIronsourceConsent();
        CommonFunctionsBinder.UpdateConsentFor3rdAdsNetwork(
            Consent.GdprApplies, Consent.IabString, Consent.CcpaApplies, Consent.UsPrivacyString);
    }

    sealed class Shared
    {
        public bool DidAsk;
        public bool WasAnswered;
    }
}
