/*
 * Keeps the level in a record for storage, beside the config that belongs to it. SetQuality
 * updates both and raises OnChangeQuality if the level differs; the increase and decrease methods
 * step through it and stop at High and Low. Writing QualityID directly changes only the record.
 */
namespace Bonetide.Game;

/// <summary>The saved graphics level.</summary>
public sealed class QualityModel(PlatformQualityConfiguration configuration) : Component
{
    public event Action? OnChangeQuality;

    public Data Record { get; } = new() { UUID = "Quality" };
    public PlatformQualityConfiguration PlatformQualityConfiguration => configuration;
    /// <summary>
    /// Begins as the default level's config although the record still says None.
    /// </summary>
    public QualityConfig QualityConfig { get; private set; } = configuration.GetConfig(configuration.DefaultQuaityID);

    public QualityID QualityID
    {
        get => Record.QualityID;
        set => Record.SetQualityID(value);
    }

    public void SetQuality(QualityID level)
    {
        var previous = QualityID;
        // Looked up first, so that a level without a config throws before the record changes.
        QualityConfig = configuration.GetConfig(level);
        QualityID = level;
        if (level != previous)
            OnChangeQuality?.Invoke();
    }

    public void IncreaseQuality()
    {
        if (QualityID < QualityID.High)
            SetQuality(QualityID + 1);
    }

    public void DecreaseQuality()
    {
        if (QualityID > QualityID.Low)
            SetQuality(QualityID - 1);
    }

    public sealed class Data : DataBase
    {
        public QualityID QualityID;

        public void SetQualityID(QualityID level)
        {
            QualityID = level;
            ChangeData();
        }
    }
}
