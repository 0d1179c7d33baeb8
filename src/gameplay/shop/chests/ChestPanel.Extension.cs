/*
 * Carries the room on after the last key is spent, when OpenChest starts EndOfKeys. Depending on a
 * remote switch, the player either glimpses the closed chests and is offered more keys, or is
 * offered all the chests at once; the continue button follows after a delay. Both ads run through
 * WatchAd, and both paths place the prize by _randomPrizeIndex, which is picked at most once per
 * room.
 */
namespace Curlquest.Gameplay;

// What is offered for an ad once the keys are spent: all of the chests, or three more keys.
public sealed partial class ChestPanel
{
    private const int NoChest = -1;
    private const float OfferDelay = 1;
    private const float OfferPulse = 1.05f;

    /// <summary>Holds the two buttons.</summary>
    public required SceneObject _chestRewardedABContentGO;
    public required KestraButton _openAllButton;
    public required KestraButton _moreKeysButton;

    private int _randomPrizeIndex = NoChest;
    private Routine? _endOfKeys;

    private IEnumerator<Wait> EndOfKeys()
    {
        var givesKeys = RemoteValues.new_chest_logic_active;
        if (givesKeys)
        {
            // The routine is started from within the tap, before the tapped chest marks itself
            // open. Waiting a step keeps that chest out of the closed list.
            yield return Wait.PhysicsStep;
            ShowWhatIsLeft();
        }

        yield return Wait.Seconds(OfferDelay);
        if (_chestButtons.Any(chest => !chest.IsOpen))
        {
            ShowOffer(givesKeys);
            yield return Wait.Seconds(RemoteValues.LoseButtonDelay);
        }

        _continueButton.Object.SetActive(true);
    }

    private void ShowWhatIsLeft()
    {
        var closed = _chestButtons.Index().Where(entry => !entry.Item.IsOpen).ToList();

        // Never the last chest, unless it is the only one.
        if (_randomPrizeIndex == NoChest && closed.Count > 0)
            _randomPrizeIndex = closed[Rng.Range(0, Math.Max(closed.Count - 1, 1))].Index;

        foreach (var (index, chest) in closed)
        {
            AllowPrizeAt(index);
            // Set inside the loop, so that with no closed chest, and so no glimpse to clear it,
            // taps do not stay blocked.
            IsInAnimation = true;
            chest.SetReward();
            chest.ShowSeeThrough();
        }
    }

    private void ShowOffer(bool givesKeys)
    {
        _keyBase.SetActive(false);
        _openAllButton.Object.SetActive(!givesKeys);
        _moreKeysButton.Object.SetActive(givesKeys);
        _chestRewardedABContentGO.SetActive(true);

        var box = _chestRewardedABContentGO.Transform;
        box.KillTweens();
        box.LocalScale = Vector3.One;
        box.TweenScale(OfferPulse, 1).Ease(Ease.Linear).Forever(Loop.BackAndForth);
    }

    /// <summary>
    /// The flag is added to, not overwritten, so an allowance that no chest has taken yet passes on
    /// to the next one. Once the prize is given, nothing is added.
    /// </summary>
    private void AllowPrizeAt(int index) => _isAllowPrize |= index == _randomPrizeIndex && !_isPrized;

    private void OnMoreKeysButtonClicked() =>
        WatchAd(_moreKeysButton, AppClosedLocation.chest_3_more_keys_rw, "chest_3_more_keys_button", () =>
        {
            IsMoreKeyRewardedWatched = true;
            StartRound();
        });

    private void OnOpenAllButtonClicked() =>
        WatchAd(_openAllButton, AppClosedLocation.chest_open_all_rw, "chest_open_all_button", () =>
        {
            // The index may fall on an open chest, which leaves the allowance for the next closed
            // one. Stopping KeysPerRound short guarantees there is one: of nine chests with three
            // open, the highest pick is 5, and if that is open, at most two of 6, 7 and 8 are.
            if (_randomPrizeIndex == NoChest)
                _randomPrizeIndex = Rng.Range(0, _chestButtons.Length - KeysPerRound);

            foreach (var (index, chest) in _chestButtons.Index())
            {
                AllowPrizeAt(index);
                chest.OpenDirect();
            }
        });

    private void WatchAd(KestraButton button, AppClosedLocation location, string tapName, Action reward)
    {
        Game.SetAppClosedLocation(location);
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, tapName, EventSource.chest_rw);
        AdvertisementManager.Instance.ShowRewarded(
            button.EventName, button.Rect, Finish, OnContinueButtonClicked, OnContinueButtonClicked, adStarts =>
            {
                if (adStarts)
                    button.Object.SetActive(false);
                else if (button == _moreKeysButton)
                    _uiManager.ShowMessage(CorvUtil.TOAST_MESSAGE_AD, button.Rect);
            });

        void Finish()
        {
            Game.SetPreviousAppClosedLocation();
            reward();
        }
    }
}
