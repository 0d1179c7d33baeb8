/*
 * Leads the player through a name change in two requests. Submit tests the connection and the
 * length, then Check asks whether the name is allowed; Accept keeps it in _allowedName and offers
 * the done button. Only that button sends the change itself, and Take charges for it and stores
 * the name once the service has agreed. ShowOnly and ShowVerdict set the visible state at each
 * step, while _isChanging holds back the done button during a pending change.
 */
using System.Text.RegularExpressions;
using StudioKestra.Data;

namespace StudioKestra.UI;

/// <summary>Checks a typed name with the service and then takes it. The first change is free.</summary>
public sealed partial class LeaderboardNameChangePopupPanel : KestraPanel
{
    private const int ShortestName = 3;
    private const float UnaffordableAlpha = 0.3f;

    public required InputField _inputfield;
    public required SceneObject _rejectedImage;
    public required SceneObject _acceptedImage;
    public required Label _invalidNameText;
    public required KestraButton _enterButton;
    public required KestraButton _retryButton;
    public required KestraButton _doneButton;
    public required KestraButton _exitButton;
    public required KestraButton _createDiamondButton;
    public required CanvasGroup _diamondButtonCG;
    public required Label _priceText;

    /// <summary>Lies over the field, so that going back to it withdraws an accepted name.</summary>
    public required Button _inputfieldButton;

    /// <summary>
    /// The name that passed the check, and the one that is sent. It is kept apart from the field
    /// and cleared each time the popup is shown.
    /// </summary>
    private string _allowedName = "";

    // Outlives the popup: closing and reopening it must not start a second change.
    private bool _isChanging;

    [GeneratedRegex("[^A-Za-z0-9]+")]
    private static partial Regex Pattern { get; }

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        uiManager.OnLeaderboardNameChangePopupShow += Show;
        // Strips everything but ASCII letters and digits as it is typed, so "Jo_hn 7" becomes
        // "John7". Writing back silently keeps this handler from setting itself off.
        _inputfield.Changed += text => _inputfield.SetSilently(Pattern.Replace(text, ""));
        _inputfieldButton.Clicked += InputButtonOnClick;
        _enterButton.Clicked += () => Submit(_enterButton);
        _createDiamondButton.Clicked += () => Submit(_createDiamondButton);
        _retryButton.Clicked += StartEditing;
        _doneButton.Clicked += DoneButtonOnClick;
        _exitButton.Clicked += Hide;
    }

    protected override void OnShown()
    {
        base.OnShown();
        _inputfield.SetSilently("");
        _allowedName = "";
        _priceText.Text = $"{RemoteValues.NameChangePrice}";
        StartEditing();
    }

    private static void Report(string operation) =>
        AnalyticsManager.Instance.SendLeaderboardNameEdit(PrefManager.GetLevel, operation);

    private void StartEditing()
    {
        ShowVerdict(isValid: null);
        // The free button serves until a first change has succeeded; after that the paid one takes
        // its place.
        ShowOnly(PrefManager.IsNameChangedEver ? _createDiamondButton : _enterButton);
        // Worked out anew whenever editing starts, since the player's money may have changed in
        // between.
        _diamondButtonCG.Interactable = PrefManager.GetMoney >= RemoteValues.NameChangePrice;
        _diamondButtonCG.Alpha = _diamondButtonCG.Interactable ? 1 : UnaffordableAlpha;
        _inputfield.Focus();
    }

    private void InputButtonOnClick()
    {
        StartEditing();
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "name_edit_button");
    }

    private void Submit(KestraButton button)
    {
        // Stays disabled until the connection test answers, so that repeated taps do not start
        // several tests.
        button.Interactable = false;
        KestraWebConnection.Instance.CheckInternetConnection(isConnected =>
        {
            button.Interactable = true;
            if (!isConnected)
                _uiManager.OnLeaderboardNoInternetConnectionPopupShow?.Invoke();
            else if (_inputfield.Text.Length < ShortestName)
                Reject();
            else
                Check(_inputfield.Text, button);
        });
    }

    private void Check(string name, KestraButton button)
    {
        if (button == _createDiamondButton)
            Report("diamond_button");

        // The connection callback has just enabled the button, so it is disabled again for the
        // second request.
        button.Interactable = false;
        ((LeaderboardPanelController)_panelController).SendCheckNameRequest(name, (result, answer) =>
        {
            button.Interactable = true;
            // An answer for a name that has since been edited says nothing about the present text.
            // The two service errors are no verdict on the name either, so the player may simply
            // submit again.
            if (name != _inputfield.Text || result is ResponseResult.NotFound or ResponseResult.InternalServerError)
                return;

            // Here the service must say true outright; a missing answer or a null leads to
            // rejection.
            if (result == ResponseResult.Success && answer is { allowed: true })
            {
                Accept(name);
                return;
            }

            if (result == ResponseResult.BadRequest)
                KestraLogger.WarningLog("Username cannot be used", LogEnvironment.Development);
            Report("failed");
            Reject();
        });
    }

    private void Accept(string name)
    {
        _allowedName = name;
        _inputfield.Blur();
        ShowOnly(_doneButton);
        ShowVerdict(isValid: true);
        LeaderboardPanelController.OnLeaderboardNameChanged?.Invoke();
    }

    private void Reject()
    {
        ShowOnly(_retryButton);
        ShowVerdict(isValid: false);
    }

    private void DoneButtonOnClick()
    {
        // Captured for the callback, because reopening the popup clears _allowedName while the
        // request may still be running.
        var name = _allowedName;
        _isChanging = true;
        _doneButton.Interactable = false;
        _uiManager.OnLeaderboardSendChangeNameRequest?.Invoke(name, (result, answer) => OnChangeAnswered(name, result, answer));
    }

    private void OnChangeAnswered(string name, ResponseResult result, ChangeNameResponse? answer)
    {
        // Cleared for each result, including those without a case below, so the done button always
        // comes back after an answer.
        _isChanging = false;
        _doneButton.Interactable = true;
        switch (result)
        {
            // Unlike the check, only an explicit false refuses the change; null falls through to
            // the success case.
            case ResponseResult.Success when answer?.allowed == false:
                Report("failed");
                Reject();
                break;
            case ResponseResult.Success:
                Take(name);
                break;
            case ResponseResult.Fail:
                _uiManager.OnLeaderboardNoInternetConnectionPopupShow?.Invoke();
                // The popup may have been closed while waiting. Editing, which focuses the field,
                // resumes only if it is still open.
                if (Object.Active)
                    InputButtonOnClick();
                break;
        }
    }

    private void Take(string name)
    {
        // Must read the flag before it is set below, or the free first change would be charged.
        if (PrefManager.IsNameChangedEver)
            PrefManager.ChangeMoney(-RemoteValues.NameChangePrice, 1, 0);
        LeaderboardLocalData.username = name;
        PrefManager.IsNameChangedEver = true;
        Hide();
        Report("success");
    }

    private void ShowOnly(KestraButton chosen)
    {
        foreach (var button in (KestraButton[])[_enterButton, _retryButton, _doneButton, _createDiamondButton])
            button.Object.SetActive(button == chosen);
        // If the popup was reopened during a pending change, a newly accepted name shows the done
        // button disabled until the earlier answer arrives.
        chosen.Interactable = chosen != _doneButton || !_isChanging;
    }

    /// <summary>
    /// Null means not judged yet and hides both marks and the message.
    /// </summary>
    private void ShowVerdict(bool? isValid)
    {
        _acceptedImage.SetActive(isValid == true);
        _rejectedImage.SetActive(isValid == false);
        _invalidNameText.Object.SetActive(isValid == false);
    }
}
