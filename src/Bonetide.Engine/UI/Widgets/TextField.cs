/*
 * Edits one line of text through a label, with a caret and a placeholder. A press takes the focus
 * and sets the caret; while focused, FrameStep reads the keys and turns them into calls to Edit.
 * Edit restarts the caret's blink, updates the state through Show and raises Changed if the text
 * differs. Setting Text or IsMasked goes straight to Show and so raises nothing.
 */
namespace Bonetide.Engine;

/// <summary>One line of typed text, which can be masked.</summary>
public sealed class TextField : Control
{
    private const char Mask = '•';

    private readonly Label _label;
    private readonly Widget _caretMark;
    private string _text = "";
    private int _caret;
    private double _editedAt;

    public TextField(Label label, Label placeholder, Widget caretMark)
    {
        (_label, Placeholder, _caretMark) = (label, placeholder, caretMark);
        (label.ReadsTags, label.Wraps, label.TextAnchor) = (false, false, Anchor.Left);
        ClipsChildren = true;
        this.With(placeholder, label, caretMark.At(Anchor.Left).Hidden());
        PointerDown += TakeFocus;
    }

    /// <summary>Raised by the player's edits only.</summary>
    public event Action<string>? Changed;
    public event Action? Submitted;

    public Label Placeholder { get; }
    public int MaxLength { get; set; } = 32;

    public string Text
    {
        get => _text;
        // Puts the caret at the end. MaxLength is checked for typed characters only.
        set => Show(value, value.Length);
    }

    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Show(_text, _caret);
        }
    }

    protected override void FrameStep()
    {
        if (App.Ui.Focused == this)
            ReadKeys();
        // The caret shows for the first 0.6 of each second since the last edit, so it stays lit
        // while the player types.
        _caretMark.Visible = App.Ui.Focused == this && (Time.RealNow - _editedAt) % 1 < 0.6;
        if (_caretMark.Visible)
            _caretMark.Offset = new Vector2(_label.OffsetOf(_caret), 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (App.Ui.Focused == this)
            App.Ui.Focused = null;
    }

    private void TakeFocus(PointerEvent pointer)
    {
        App.Ui.Focused = this;
        var x = _label.ToLocal(pointer.Position).X;
        var caret = 0;
        // Passes each character whose middle lies left of the pointer: with letters 10 wide and a
        // press at 16, the middles 5 and 15 are passed and the caret lands at 2.
        while (caret < _text.Length && (_label.OffsetOf(caret) + _label.OffsetOf(caret + 1)) / 2 < x)
            caret++;
        // The text is unchanged, so this moves the caret and restarts the blink without raising
        // Changed.
        Edit(_text, caret);
    }

    private void ReadKeys()
    {
        foreach (var character in Input.TypedText)
        {
            // The caret counts single chars, so half of a surrogate pair could be split from the
            // other; Backspace and Enter are handled as keys below.
            if (!char.IsControl(character) && !char.IsSurrogate(character) && _text.Length < MaxLength)
                Edit(_text.Insert(_caret, character.ToString()), _caret + 1);
        }
        // Each press and each of the system's repeats acts once, however many fall into one frame.
        for (var i = Input.Strikes(Key.Backspace); i > 0 && _caret > 0; i--)
            Edit(_text.Remove(_caret - 1, 1), _caret - 1);
        // Removal checks its bounds here because string.Remove throws outside the text, whereas
        // the arrow keys rely on the clamp in Show.
        for (var i = Input.Strikes(Key.Delete); i > 0 && _caret < _text.Length; i--)
            Edit(_text.Remove(_caret, 1), _caret);
        for (var i = Input.Strikes(Key.Left); i > 0; i--)
            Edit(_text, _caret - 1);
        for (var i = Input.Strikes(Key.Right); i > 0; i--)
            Edit(_text, _caret + 1);
        if (Input.WasPressed(Key.Home))
            Edit(_text, 0);
        if (Input.WasPressed(Key.End))
            Edit(_text, _text.Length);
        if (Input.WasPressed(Key.Escape))
            App.Ui.Focused = null;
        if (Input.WasPressed(Key.Enter))
        {
            // The focus goes before Submitted is raised, so a listener can focus another widget
            // without it being cleared afterwards.
            App.Ui.Focused = null;
            Submitted?.Invoke();
        }
    }

    private void Edit(string text, int caret)
    {
        var hasChanged = text != _text;
        _editedAt = Time.RealNow;
        Show(text, caret);
        // Raised after Show, so a listener that reads Text finds the new value.
        if (hasChanged)
            Changed?.Invoke(text);
    }

    private void Show(string text, int caret)
    {
        (_text, _caret) = (text, Math.Clamp(caret, 0, text.Length));
        // One mask character for each typed one keeps caret indices valid for the label's offsets.
        _label.Text = IsMasked ? new string(Mask, text.Length) : text;
        Placeholder.Visible = text.Length == 0;
    }
}
