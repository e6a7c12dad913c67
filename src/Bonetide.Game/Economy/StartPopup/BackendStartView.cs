/*
 * Passes the popup's input on as events and offers setters for its texts and state.
 * BackendStartViewController fills in the name and gender at each showing, reads UserName when
 * OnStart comes, and hides the view after CloseLoginWindowDelay. Gender travels as a flag
 * throughout, true for male.
 */
namespace Bonetide.Game;

/// <summary>The first-start popup: a nickname, a gender, and the start button.</summary>
public sealed class BackendStartView : ViewBase
{
    public event Action? OnStart;
    public event Action? OnEditName;
    public event Action<bool>? OnSelectGender;
    public event Action? OnPrivacyPolicyButtonDown;

    public TextField UserNameField { get; set; } = null!;
    public Widget MaleActive { get; set; } = null!;
    public Widget FemaleActive { get; set; } = null!;
    public Label YourNameText { get; set; } = null!;
    public Label StartButtonText { get; set; } = null!;
    public Button StartButton { get; set; } = null!;
    public Label[] MaleTexts { get; set; } = [];
    public Label[] FemaleTexts { get; set; } = [];
    public string UrlPrivacyPolicy { get; set; } = "";

    /// <summary>Real seconds.</summary>
    public float CloseLoginWindowDelay { get; set; } = 0.25f;

    /// <summary>
    /// Reads and writes the text field directly, so it holds whatever the player has typed so far,
    /// without any check.
    /// </summary>
    public string UserName
    {
        get => UserNameField.Text;
        set => UserNameField.Text = value;
    }

    public void Confirm() => OnStart?.Invoke();

    public void EditName() => OnEditName?.Invoke();

    public void SelectGender(bool isMale) => OnSelectGender?.Invoke(isMale);

    public void PrivacyPolicyButtonDown() => OnPrivacyPolicyButtonDown?.Invoke();

    public void SetTextNameTitle(string text) => YourNameText.Text = text;

    public void SetTextStartButton(string text) => StartButtonText.Text = text;

    /// <summary>
    /// Sets each label in the array; with the default empty array it does nothing.
    /// </summary>
    public void SetTextMale(string text) => Array.ForEach(MaleTexts, label => label.Text = text);

    public void SetTextFemale(string text) => Array.ForEach(FemaleTexts, label => label.Text = text);

    /// <summary>
    /// Exactly one of the two markers is visible after this. It raises no event, so the controller
    /// can call it from its own handler.
    /// </summary>
    public void ShowGender(bool isMale)
    {
        MaleActive.Visible = isMale;
        FemaleActive.Visible = !isMale;
    }
}
