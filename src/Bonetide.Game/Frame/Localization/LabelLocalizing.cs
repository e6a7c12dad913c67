namespace Bonetide.Game;

/// <summary>The short way to give a label a fixed text.</summary>
public static class LabelLocalizing
{
    public static Label Localized(this Label label, LocalizationKeyID key)
    {
        label.Object.Add(new LocalizedLabel(label, key));
        return label;
    }
}
