/*
 * Drops rigid bodies onto terrain, solids and each other and checks where they settle, when they
 * sleep and what their switches do. Drop puts the collider in through the rig and adds the
 * Rigidbody to the same object; the tests then step the game for a set number of frames and read
 * the transforms.
 */
namespace Bonetide.Tests;

public sealed class RigidbodyTests : PhysicsRig
{
    private Rigidbody Drop(Collider shape, Vector3 from, Quaternion? rotation = null) =>
        Put(shape, from, rotation).Object.Add<Rigidbody>();

    [Fact]
    public void BodiesComeToRestOnTheGroundOnSolidsAndOnEachOther()
    {
        Ground((_, _) => 10);
        Put(new BoxCollider { Size = new(8, 2, 8) }, new(420, 10, 400));
        var tumbling = Drop(new BoxCollider { Center = Vector3.One }, new(400, 14, 400), Quaternion.Euler(20, 30, 35));
        var lower = Drop(new BoxCollider(), new(420, 12, 400));
        var upper = Drop(new BoxCollider { Size = new(0.5f) }, new(420, 13, 400));
        var ball = Drop(new SphereCollider(), new(440, 60, 400));
        ball.AddImpulse(Vector3.UnitX);
        Game.Step(600);

        Assert.All([tumbling, lower, upper, ball], body => Assert.True(body.IsSleeping));
        // Ground at 10 and a platform top at 11, plus half of each body: 11 + 0.5 for the lower
        // box, 12 + 0.25 for the one on it. Bounds are read because the tumbling box's collider
        // sits off its transform.
        Assert.Equal(
            [10.5f, 11.5f, 12.25f, 10.5f],
            new[] { tumbling, lower, upper, ball }.Select(body => body.Get<Collider>()!.Bounds.Center.Y),
            (a, b) => MathF.Abs(a - b) < 0.06f
        );

        ball.AddImpulse(Vector3.Up * 5);
        Game.Step(20);
        Assert.True(ball.Transform.Position.Y > 11);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAwakeBodyLeavesASolidPutOrMovedWhereItLies(bool moves)
    {
        Ground((_, _) => 10);
        var post = moves ? Put(new BoxCollider(), new(420, 10.5f, 400)) : null;
        var block = Drop(new BoxCollider(), new(400, 10.52f, 400));
        Game.Step(12);
        // The case is about an awake body, so it must not have fallen asleep yet.
        Assert.False(block.IsSleeping);

        // Overlaps the block by 0.2, so it should be pushed to about 399.8; the lower limit of 399
        // catches one that is flung.
        var overlap = new Vector3(400.8f, 10.5f, 400);
        if (post is null)
            Put(new BoxCollider(), overlap);
        else
            post.Transform.Position = overlap;
        Game.Step(30);
        Assert.InRange(block.Transform.Position.X, 399, 399.85f);
    }

    [Fact]
    public void SwitchesAndIgnoredPairsHold()
    {
        var table = Put(new BoxCollider { Size = new(20, 1, 20) }, Vector3.Zero);
        var (held, floating, ghost) = (
            Drop(new SphereCollider(), new(0, 2, 0)),
            Drop(new SphereCollider(), new(3, 2, 0)),
            Drop(new SphereCollider(), new(6, 2, 0))
        );
        held.IsKinematic = true;
        floating.UseGravity = false;
        floating.Velocity = Vector3.UnitZ;
        table.IgnoreCollision(ghost.Get<Collider>()!);
        Game.Step(60);

        Near(new(0, 2, 0), held.Transform.Position);
        Near(new(3, 2, 1), floating.Transform.Position, 0.08f);
        // The table's top is at 0.5, so this ball went through it.
        Assert.True(ghost.Transform.Position.Y < -2);

        // A position set by hand must hold: the body goes on from there, drifting only about 0.03
        // in two frames.
        floating.Transform.Position = new(50, 2, 0);
        Game.Step(2);
        Near(new(50, 2, 0), floating.Transform.Position, 0.08f);
    }
}
