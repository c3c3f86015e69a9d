/*
 * Shows the progress of the word event and pays out its rewards. The saved record is the only
 * source of truth: RefreshUI derives the buttons, red dots and letter tiles from it, and each
 * click handler changes the record and then refreshes. The handlers do not test whether a reward
 * is due; RefreshUI decides that beforehand through the widgets that it switches on and off.
 */
namespace Kerbside.Game.Events.Words;

/// <summary>
/// The word event: a full set of letters buys coins five times, and then a pet.
/// It is dormant: nothing creates the live event that it runs on.
/// </summary>
public sealed class WordEventPanelController : EventPanelController
{
    public const int CoinsPerWord = 50;

    const int Exchanges = 5;

    /// <summary>Lies over the coin button and takes its clicks, for as long as no exchange is possible.</summary>
    public required Widget btnEarnCoinDisabled;

    public required Widget btnEarnPetDisabled;
    public required Label txtRewardTimes;
    public required Node coinTransform;
    public required Image imgPetReward;
    public required Widget petClaimed;
    public required Template<WordEventPanelElementController> characterElementPrefab;
    public required Widget characterElementsContainer;
    public required Widget reddotCoin;
    public required Widget reddotPet;

    /// <summary>
    /// Tiles are kept between refreshes, and only the difference in number is created or destroyed.
    /// </summary>
    readonly List<WordEventPanelElementController> characterElements = [];
    readonly EventPrizes prizes = new("event_collect_word");

    protected override EventWindow Window => DataManager.Instance.eventCreationData.Window;

    static EventWordData Record => DataManager.Instance.eventWordData;

    public override void Show()
    {
        base.Show();
        ApplicationController.Instance.LogEvent("word_collect_screen", new()
        {
            ["level"] = DataManager.Instance.CurrentLevelId,
            ["quantity"] = characterElements.Count(tile => tile.currentCount > 0),
        });
    }

    public override bool ShouldShowRedDot() => Record.IsComplete;

    public override void RefreshUI()
    {
        base.RefreshUI();
        var exchanged = Record.wordCollectEarnedTime;
        imgPetReward.Sprite = EventPrizes.Species(Record.petId).petSprite;
        // The pet is due once all five exchanges are made, until it is claimed. The disabled
        // widget is then set to the opposite of the red dot, so the two cannot disagree.
        reddotPet.Active = exchanged == Exchanges && !Record.hasBoughtPetEvent && Window.HasStarted;
        btnEarnPetDisabled.Active = !reddotPet.Active;
        petClaimed.Active = Record.hasBoughtPetEvent;
        // Needs a full set of letters and an exchange left over: with four made, a fifth is
        // possible, and after it the dot stays off.
        reddotCoin.Active = exchanged < Exchanges && Record.IsComplete && Window.HasStarted;
        btnEarnCoinDisabled.Active = !reddotCoin.Active;
        txtRewardTimes.Text = Terms.Format("UI/Reward X", exchanged, Exchanges);
        RefreshTiles(Record.Letters);
    }

    public void OnEarnCoinClick()
    {
        GameAudioController.PlayFinishAudio();
        DataManager.Instance.coin += CoinsPerWord;
        GameController.instance.ShowEffectCoinFlying(CoinsPerWord, coinTransform.Position, onFinished: null);
        Record.wordCollectEarnedTime++;
        // Remove takes out one copy at a time, so "APPLE" uses up two P's and any spare letters
        // stay for the next exchange. Letters is a fresh list, so changing wordsHaving does not
        // disturb the loop.
        Record.Letters.ForEach(letter => Record.wordsHaving.Remove(letter));
        prizes.Report("gold", CoinsPerWord);
        // Comes last, because the tiles and buttons are drawn from the record just changed.
        RefreshUI();
    }

    public void OnEarnPetClick()
    {
        GameAudioController.PlayFinishAudio();
        Record.hasBoughtPetEvent = true;
        prizes.GivePet(Record.petId);
        RefreshUI();
    }

    void RefreshTiles(List<string> letters)
    {
        while (characterElements.Count < letters.Count)
        {
            characterElements.Add(characterElementsContainer.Instantiate(characterElementPrefab));
        }

        while (characterElements.Count > letters.Count)
        {
            characterElements[^1].Node.Destroy();
            characterElements.RemoveAt(characterElements.Count - 1);
        }

        // Both lists are equally long by now, so Zip leaves out no tile and no letter.
        foreach (var (tile, letter) in characterElements.Zip(letters))
        {
            tile.SetWord(letter, Record.Held(letter), Record.Needed(letter));
        }
    }
}
