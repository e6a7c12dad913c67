/*
 * Walks a CharacterMover over terrain and solids and checks where it ends up, what it reports and
 * which events it sets off. Walk drives nearly all of it: it puts in a fresh mover, then steps the
 * game and moves once per frame at sixty moves a second, and returns the mover for the asserts.
 * Ground and solids have to be in place before Walk is called.
 */
namespace Bonetide.Tests;

public sealed class CharacterMoverTests : PhysicsRig
{
    private CharacterMover Walk(Vector3 from, Vector3 velocity, float seconds, Action<CharacterMover>? eachFrame = null)
    {
        var mover = Put(new CharacterMover(), from);
        for (var i = 0; i < seconds * 60; i++)
        {
            Game.Step();
            mover.Move(velocity / 60);
            eachFrame?.Invoke(mover);
        }
        return mover;
    }

    /// <summary>
    /// Level at 50 up to x = 300, then sloping for 20 m and level again; negative degrees lead
    /// down.
    /// </summary>
    private HeightField Ramp(float degrees) =>
        Ground((x, _) => 50 + MathF.Tan(degrees * Maths.DegToRad) * Math.Clamp(x - 300, 0, 20));

    [Theory]
    [InlineData(40, -2, true)]
    [InlineData(-40, -2, true)]
    [InlineData(15, 0, true)]
    [InlineData(60, -2, false)]
    public void KeepsItsPaceAndItsFeetOnSlopesUpToTheLimit(float degrees, float fall, bool passes)
    {
        // Two seconds at 6 m/s lead from 298 to 310, ten metres onto the slope. With no downward
        // push (fall 0) the feet may leave the ground, so that case skips the grounded check.
        var ground = Ramp(degrees);
        var mover = Walk(new(298, 50, 300), new(6, fall, 0), 2, mover => Assert.True(fall == 0 || mover.IsGrounded));

        var feet = mover.Transform.Position;
        Assert.Equal(passes ? 310 : 299.8f, feet.X, 0.1f);
        Assert.Equal(passes ? 6 : 0, mover.Velocity.X, 0.1f);
        Assert.Equal(ground.HeightAt(feet.X, feet.Z), feet.Y, 0.15f);
    }

    [Theory]
    [InlineData(0.3f, 1, true)]
    [InlineData(0.3f, 7, true)]
    [InlineData(0.5f, 7, false)]
    public void StepsOntoLowLedgesOnly(float height, float speed, bool climbs)
    {
        Ramp(0);
        // Centred at ground level, so half of its height sticks out; its near side is at x = 301,
        // and a blocked mover stops 0.4 short of that.
        Put(new BoxCollider { Size = new(40, height * 2, 40) }, new(321, 50, 300));
        var mover = Walk(new(300, 50, 300), new(speed, -2, 0), 2);
        Near(climbs ? new(300 + 2 * speed, 50 + height, 300) : new(300.6f, 50, 300), mover.Transform.Position, 0.1f);
    }

    [Fact]
    public void SlidesAlongAThinWallAtAnySpeed()
    {
        Ramp(0);
        var wall = Put(new BoxCollider { Size = new(0.05f, 6, 100) }, new(302, 50, 300));
        // Each move is 1.5 m, thirty times the wall's thickness, so testing only the end point
        // would miss it. The wall's face is at 301.975, less 0.4 gives 301.575, while z still
        // gains its full 3 m.
        var mover = Walk(new(300, 50, 300), new(90, -2, 3), 1);
        Near(new(301.575f, 50, 303), mover.Transform.Position, 0.05f);

        var touched = new List<MoverContact>();
        mover.Touched += touched.Add;
        Assert.Equal(CollisionFlags.Sides | CollisionFlags.Below, mover.Move(new(0.1f, -0.03f, 0)));
        Assert.Same(wall, touched[0].Collider);
        Near(-Vector3.UnitX, touched[0].Normal);
    }

    [Fact]
    public void IsLiftedOutOfTheGroundAndFreedFromASolidWithoutBeingFlung()
    {
        Ramp(0);
        // Spans x from 299.7 to 300.7 around the start, so the shortest way out is west, to 299.7
        // − 0.4 = 299.3. The 20 m lift out of the ground must not show up as velocity.
        Put(new BoxCollider { Size = new(1, 9, 4) }, new(300.2f, 50, 300));
        var mover = Walk(
            new(300, 30, 300),
            new(0, -2, 0),
            0.1f,
            mover => Assert.InRange(mover.Velocity.Length(), 0, 0.2f)
        );
        Near(new(299.3f, 50, 300), mover.Transform.Position, 0.05f);
    }

    [Fact]
    public void StandsInACreviceTooSteepToWalk()
    {
        // Both sides rise 3 in 1, about 72 degrees, steeper than the 60 refused above.
        Ground((x, _) => 10 + 3 * MathF.Abs(x - 300));
        Assert.True(Walk(new(301, 16, 300), new(0, -5, 0), 3).IsGrounded);
    }

    [Fact]
    public void SetsOffATriggerOnceEachWay()
    {
        // Some thirty frames are spent between x = 2 and 4, so an event repeated per frame would
        // lengthen the list.
        var volume = Put(new SphereCollider { Radius = 1 }, new(3, 1, 0)).Object.Add<TriggerVolume>();
        var heard = new List<string>();
        volume.Entered += _ => heard.Add("in");
        volume.Exited += _ => heard.Add("out");
        Walk(Vector3.Zero, new(4, 0, 0), 2);
        Assert.Equal(["in", "out"], heard);
    }
}
