/*
 * Resolves a saved index to a sprite, the index coming from the record that OnEnable hands to
 * StorageModel.
 */
namespace Bonetide.Game;

/// <summary>A second saved avatar, over a picture list of its own.</summary>
public sealed class RandomPlayerAvatarModel : Component
{
    private readonly Data _data = new() { UUID = "RandomPlayerAvatar" };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];
    public int Index => _data.Index;
    /// <summary>
    /// An index of 9 in a list of four gives sprite 3, the last. The list must not be empty, or the
    /// clamp throws.
    /// </summary>
    public Sprite PlayerAvatar => Sprites[Math.Clamp(Index, 0, Sprites.Count - 1)];

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    [ImmortalId("RandomPlayerAvatar")]
    public sealed class Data : DataBase, IImmortal
    {
        public int Index;
    }
}
