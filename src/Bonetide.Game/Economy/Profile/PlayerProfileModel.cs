/*
 * Serves the profile from one saved record: reads come straight from it, and writes go through
 * Store, which also marks it as changed. OnEnable hands the record to StorageModel, so values read
 * earlier may still be the defaults. The picture and nickname lists are supplied from outside and
 * not saved; only the avatar's index is, and each read resolves it against the list of the current
 * gender.
 */
namespace Bonetide.Game;

/// <summary>The player's public face: nickname, gender, avatar and last score, all of which survive a game reset.</summary>
public sealed class PlayerProfileModel : Component
{
    private readonly Data _data = new() { UUID = "PlayerProfile" };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public IReadOnlyList<Sprite> MaleSprites { get; set; } = [];
    public IReadOnlyList<Sprite> FemaleSprites { get; set; } = [];
    public IReadOnlyList<string> Nicknames { get; set; } = [];
    public bool HasDeadInSession { get; set; }

    public string PlayerName
    {
        get => _data.name;
        set => Store(ref _data.name, value);
    }
    public int PlayerScore
    {
        get => _data.score;
        set => Store(ref _data.score, value);
    }

    /// <summary>True for male.</summary>
    public bool PlayerGender
    {
        get => _data.gender;
        // The avatar index stays as it was, so the same number then points into the other gender's
        // list.
        set => Store(ref _data.gender, value);
    }
    public int Index
    {
        get => _data.avatarIndex;
        set => Store(ref _data.avatarIndex, value);
    }
    /// <summary>
    /// With index 7 and five sprites the clamp gives 4, the last picture. The current gender needs
    /// at least one sprite, since Math.Clamp throws when its upper bound is -1.
    /// </summary>
    public Sprite PlayerAvatar => GetAvatar(Index);

    private IReadOnlyList<Sprite> Avatars => PlayerGender ? MaleSprites : FemaleSprites;

    /// <summary>A picture of the current gender; an index drawn for the other one may lie beyond this list.</summary>
    public Sprite GetAvatar(int index) => Avatars[Math.Clamp(index, 0, Avatars.Count - 1)];

    public void SetPlayerName(string name) => PlayerName = name;

    public void SetPlayerScore(int score) => PlayerScore = score;

    public void SetPlayerGender(bool isMale) => PlayerGender = isMale;

    public void GenerateNextName() => PlayerName = Random.Pick(Nicknames);

    /// <summary>
    /// A fresh draw rather than a step on from the present index. It uses the current gender's
    /// list, so the gender has to be set first.
    /// </summary>
    public void GenerateNextAvatarIndex() => Index = Random.Range(0, Avatars.Count);

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    /// <summary>
    /// The field is written before ChangeData, so whatever reacts to the change reads the new
    /// value. Storing an equal value is reported as well.
    /// </summary>
    private void Store<T>(ref T saved, T value)
    {
        saved = value;
        _data.ChangeData();
    }

    [ImmortalId("PlayerProfile")]
    public sealed class Data : DataBase, IImmortal
    {
        /// <summary>
        /// Kept as given, even when out of range; GetAvatar limits it on reading.
        /// </summary>
        public int avatarIndex;
        public string name = "";
        public int score;
        public bool gender;
    }
}
