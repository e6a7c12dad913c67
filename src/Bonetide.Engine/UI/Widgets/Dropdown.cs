/*
 * Shows the chosen option in the caption and, on a click, opens a list of item buttons hung under
 * a veil widget. Open moves the veil onto the canvas, sizes and places the list, and a click on
 * the veil or an item hides it again. Setting Options rebuilds the buttons and brings Value back
 * into range; Changed comes only from Pick.
 */
namespace Bonetide.Engine;

/// <summary>A choice among texts, whose list opens over everything else on the canvas.</summary>
public sealed class Dropdown : Control
{
    private readonly Label _caption;
    private readonly Widget _list;
    private readonly Widget _rows;
    private readonly Func<string, Button> _makeItem;
    private readonly Widget _veil = new Widget().Hidden();
    private readonly List<Button> _items = [];

    /// <param name="list">The panel that opens.</param>
    /// <param name="rows">The widget in that panel that holds the items.</param>
    public Dropdown(Label caption, Widget list, Widget rows, Func<string, Button> makeItem)
    {
        (_caption, _list, _rows, _makeItem) = (caption, list, rows, makeItem);
        _veil.With(list.At(Anchor.TopLeft)).OnClick(Close);
        Click += _ => Open();
    }

    /// <summary>Raised when the player picks another option.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            _items.ForEach(item => item.Hidden().Object.Destroy());
            _items.Clear();
            _items.AddRange(value.Select((option, index) => _makeItem(option).OnClick(() => Pick(index))));
            _rows.With([.. _items]);
            // Runs the setter again to clamp the old index and refresh the caption: index 4 with
            // three new options becomes 2, without raising Changed.
            Value = Value;
        }
    } = [];

    /// <summary>The list's buttons, one for each option.</summary>
    public IReadOnlyList<Button> Items => _items;
    public bool IsOpen => _veil.Visible;

    public int Value
    {
        get;
        set
        {
            // The inner Max keeps the upper bound at 0 for an empty list, since Math.Clamp throws
            // when the maximum is below the minimum.
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            _caption.Text = Options.Count > 0 ? Options[field] : "";
        }
    }

    /// <summary>
    /// The veil hangs on the canvas once opened, so it has to be closed and destroyed explicitly
    /// along with this control.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void OnDestroy() => _veil.Object.Destroy();

    private void Open()
    {
        var canvas = GetInParent<Canvas>()!;
        canvas.With(_veil);
        _veil.Transform.SiblingIndex = int.MaxValue;
        _veil.Visible = true;
        _list.Width = Rect.Width;

        // Half the size, taken left and down from the centre, is the lower left corner: a 200 by
        // 40 control centred at (300, 100) gives (200, 120).
        var below = canvas.ToLocal(ScreenRect.Center) + new Vector2(-Rect.Width, Rect.Height) / 2;
        _list.Offset = below with { Y = Maths.Clamp(below.Y, 0, canvas.Rect.Height - _list.Rect.Height) };
    }

    private void Close() => _veil.Visible = false;

    private void Pick(int index)
    {
        Close();
        if (index == Value)
            return;
        Value = index;
        Changed?.Invoke(index);
    }
}
