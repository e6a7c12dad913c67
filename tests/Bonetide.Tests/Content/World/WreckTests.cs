/*
 * Bursts a wall-sized box into rigid chunks over level ground, with a low floor standing to one
 * side of it. The distance of each chunk from the middle is noted before the first step, because
 * the later check compares against it. Physics then runs to just before the shrinking, where the
 * resting places are checked, and 40 steps more, by which time the whole wreck must be gone.
 */
namespace Bonetide.Tests;

public sealed class WreckTests : PhysicsRig
{
    /// <summary>
    /// The floor box is 0.2 high and centred 0.1 above the ground, so its top lies at 10 + 0.2 =
    /// 10.2.
    /// </summary>
    private const float GroundHeight = 10,
        FloorTop = 10.2f;

    [Theory]
    [InlineData(RestorableID.Wood)]
    [InlineData(RestorableID.Stone)]
    public void ChunksBurstOutwardLandOnTheGroundAndOnPiecesRestAndGo(RestorableID material)
    {
        Ground((_, _) => GroundHeight);
        var at = new Vector3(300, GroundHeight, 300);
        // A floor where the chunks thrown one way come down.
        Put(new BoxCollider { Size = new(2.4f, 0.2f, 3) }, at + new Vector3(2.3f, 0.1f, 0), layer: Layers.Buildings);
        var wall = new Bounds(new Vector3(-1, 0.05f, -0.15f), new Vector3(1, 2.2f, 0.15f));
        var wreck = Game.Scene.Add(PieceEffects.Wreck(wall, material).At(at));
        var chunks = wreck.GetAllInChildren<Rigidbody>();
        // Height is left out, so that falling alone cannot count as moving outwards.
        float Out(Rigidbody chunk) => (chunk.Transform.Position - at).Horizontal.Length();
        var before = chunks.Select(Out).ToArray();

        // Just before the pieces start to shrink away.
        Game.Step(115);
        var lows = chunks.Select(chunk => chunk.Get<Collider>()!.Bounds.Min.Y).ToArray();
        Assert.All(
            lows,
            low =>
                Assert.True(
                    MathF.Min(MathF.Abs(low - GroundHeight), MathF.Abs(low - FloorTop)) < 0.05f,
                    $"A chunk lies at {low}."
                )
        );
        Assert.Contains(lows, low => low > FloorTop - 0.05f);
        Assert.Contains(lows, low => low < GroundHeight + 0.05f);
        Assert.All(chunks.Select(Out).Zip(before), pair => Assert.True(pair.First > pair.Second + 0.1f));
        // The division is whole, so of 5 chunks 2 asleep are enough.
        Assert.True(chunks.Count(chunk => chunk.IsSleeping) >= chunks.Count / 2);
        Assert.All(chunks, chunk => Assert.True(chunk.Velocity.Length() < 0.5f));

        Game.Step(40);
        Assert.False(wreck.IsAlive);
    }
}
