namespace Bonetide.Engine;

/// <summary>Text with colour tags that wraps, and shrinks when its rectangle is too small.</summary>
public sealed class Label(string text = "") : Graphic
{
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.95f;

    // In ems from the top of a line: puts the capitals in its middle.
    private const float Baseline = 1;

    private static readonly Vector2[] DropShadow = [new(0.5f, 1)];
    private static readonly Vector2[] AllRound =
    [
        new(-0.8f, -0.7f),
        new(0.8f, -0.7f),
        new(-0.8f, 1.1f),
        new(0.8f, 1.1f),
    ];

    private readonly TextBlock _block = new();
    private (string Text, bool IsBold, IFontMetrics Font)? _parsed;
    private bool _isFitted;

    public string Text
    {
        get;
        set => ChangeLayout(ref field, value);
    } = text;

    /// <summary>Units to the em.</summary>
    public float FontSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 28;
    public bool IsBold
    {
        get;
        set => ChangeLayout(ref field, value);
    }
    public bool Wraps
    {
        get;
        set => ChangeLayout(ref field, value);
    } = true;

    /// <summary>Off for what a player typed, which must show as it is.</summary>
    public bool ReadsTags { get; set; } = true;
    public Anchor TextAnchor { get; set; } = Anchor.Center;
    public Color Shadow { get; set; }

    /// <summary>Spreads the shadow all round the letters, for text over bright and busy things.</summary>
    public bool IsOutlined { get; set; }

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedSize
    {
        get
        {
            Fit();
            return field;
        }
        private set;
    }

    /// <summary>True when even the smallest size does not fit the rectangle.</summary>
    public bool Overflows => !_block.Fits(Area.Size / FittedSize);

    private Rect Area => LocalRect.Inset(Padding);

    /// <summary>The distance from the start of a one-line text to the gap before a character.</summary>
    internal float OffsetOf(int index)
    {
        Parse();
        var ems = 0f;
        for (var i = 0; i < index && i < _block.Letters.Count; i++)
            ems += _block.Letters[i].Advance;
        return ems * FittedSize;
    }

    protected override Vector2 MeasureContent(float width)
    {
        _isFitted = false;
        Parse();
        _block.Wrap(Wraps ? width / FontSize : float.MaxValue);
        return new Vector2(MathF.Min(_block.Size.X * FontSize, width), _block.Size.Y * FontSize);
    }

    protected override void ArrangeContent(Rect area)
    {
        _isFitted = false;
        base.ArrangeContent(area);
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (Shadow.A > 0)
        {
            foreach (var direction in IsOutlined ? AllRound : DropShadow)
                DrawLetters(list, state, direction * MathF.Max(1.5f, FittedSize / 16), isShadow: true);
        }
        DrawLetters(list, state, Vector2.Zero, isShadow: false);
    }

    private void DrawLetters(DrawList list, in DrawState state, Vector2 shift, bool isShadow)
    {
        var (size, area) = (FittedSize, Area);
        var y = area.Y + (area.Height - _block.Size.Y * size) * TextAnchor.Vertical.Lead + Baseline * size;
        foreach (var line in _block.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width * size) * TextAnchor.Horizontal.Lead, y) + shift;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = _block.Letters[i];
                var color = isShadow ? Shadow : letter.Color ?? Color.WithAlpha(1);
                if (!char.IsWhiteSpace(letter.Character))
                    list.AddGlyph(state, letter.Character, IsBold, size, pen, color.WithAlpha(color.A * Color.A));
                pen.X += letter.Advance * size;
            }
            y += TextBlock.LineHeight * size;
        }
    }

    private void Parse()
    {
        var source = (Text, IsBold, App.Ui.Font);
        if (_parsed == source)
            return;
        (_parsed, _isFitted) = (source, false);
        RichText.Parse(Text, ReadsTags, source.Font, IsBold, _block.Letters);
    }

    private void Fit()
    {
        Parse();
        if (_isFitted)
            return;
        _isFitted = true;
        var size = FontSize;
        while (true)
        {
            _block.Wrap(Wraps ? Area.Width / size : float.MaxValue);
            if (_block.Fits(Area.Size / size) || size <= FontSize * SmallestShare)
                break;
            size *= ShrinkStep;
        }
        FittedSize = size;
    }
}
