/*
 * Tests the physics world's rays and overlaps: what they hit, in what order, and how soon they
 * notice colliders that move, change layer, get switched off or are destroyed. Colliders go in
 * through Put and are then changed directly, with no game step before the next query, so a stale
 * index would show. Two tests look at memory instead, and do step the game: one at what is kept
 * alive, the other at what is allocated.
 */
using System.Runtime.CompilerServices;

namespace Bonetide.Tests;

[Collection(Alone.Name)]
public sealed class QueryTests : PhysicsRig
{
    private static readonly Vector3 Far = new(480, 20, 510);

    [Theory]
    [InlineData("box", 2f)]
    [InlineData("sphere", 2f)]
    [InlineData("capsule", 1000f)]
    [InlineData("hull", 50f)]
    public void RaysHitScaledShapesFromOutsideOnly(string shape, float from)
    {
        // The flat side is at x = −0.5 and the tip at 1. Doubled, the side lies one metre before
        // the centre, as with the other shapes, so all share one expected hit.
        Vector3[] corners = [new(-0.5f, -1, -1), new(-0.5f, 1, -1), new(-0.5f, 0, 1), new(1, 0, 0)];
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new HullCollider(new Mesh(corners, [], [])),
        };
        Put(collider, Far).Transform.LocalScale = new Vector3(2);

        Assert.True(Physics.Raycast(new Ray(Far - Vector3.UnitX * from, Vector3.UnitX), out var hit));
        Near(Far - Vector3.UnitX, hit.Point);
        Near(-Vector3.UnitX, hit.Normal, 0.02f);
        // The surface is from − 1 away, so this limit ends 0.1 m short of it. The next ray starts
        // inside the shape, the last beyond it and heading away.
        Assert.False(Physics.Raycast(new Ray(Far - Vector3.UnitX * from, Vector3.UnitX), out _, from - 1.1f));
        Assert.False(Physics.Raycast(new Ray(Far - Vector3.UnitX * 0.9f, Vector3.UnitX), out _));
        Assert.False(Physics.Raycast(new Ray(Far + Vector3.UnitX * 3, Vector3.UnitX), out _));
    }

    [Fact]
    public void QueriesFilterAndSeeChangesAtOnce()
    {
        var far = Put(new BoxCollider(), new(0, 0, 9));
        var trigger = Put(new BoxCollider { IsTrigger = true }, new(0, 0, 3));
        var masked = Put(new BoxCollider(), new(0, 0, 6), layer: 4);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Collider[] Hits(int mask = ~0, bool triggers = false) =>
            [.. Physics.RaycastAll(ray, [], 50, mask, triggers).Select(hit => hit.Collider)];

        // Hits come nearest first, not in the order the colliders were added.
        Assert.Equal([trigger, masked, far], Hits(triggers: true));
        Assert.Equal([masked], Hits(1 << 4));

        var carrier = Game.Scene.Add(new SceneObject());
        far.Transform.SetParent(carrier.Transform);
        // Only the parent moves, yet the child goes from z = 9 to 1.5 and now comes before the one
        // at 6.
        carrier.Transform.Position = new(0, 0, -7.5f);
        Assert.Equal([far, masked], Hits());
        masked.Enabled = false;
        Assert.Equal([far], Hits());

        // The tree settles moved colliders by layer: a query of other layers must not lose them.
        List<Collider> At(float z, int mask) => Physics.OverlapSphere(new(0, 0, z), 0.2f, [], mask);
        masked.Enabled = true;
        masked.Transform.Position = new(0, 0, 30);
        Assert.Equal([far], Hits(~(1 << 4)));
        Assert.Equal([masked], At(30, 1 << 4));
        masked.Transform.Position = new(0, 0, 40);
        // Moved and given a new layer with no query in between; both changes must count in the
        // next one.
        masked.Object.Layer = 6;
        Assert.Equal([masked], At(40, 1 << 6));
    }

    [Fact]
    public void DestroyedCollidersOnLayersThatNothingAsksAboutAreLetGo()
    {
        var left = Leave();
        // No query runs in these frames, so stepping alone has to drop the last reference to the
        // collider.
        for (var frame = 0; frame < 64; frame++)
            Game.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(left.TryGetTarget(out _));

        // Out of line, so that no local keeps the collider alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference<Collider> Leave()
        {
            var collider = Put(new SphereCollider(), new(0, 0, 5), layer: 9);
            collider.Transform.Position = new(0, 0, 6);
            collider.Object.Destroy();
            return new WeakReference<Collider>(collider);
        }
    }

    [Fact]
    public void OverlapsUseTheShapesAndNotTheirBoxes()
    {
        Ground((_, _) => 10);
        var plank = Put(new BoxCollider { Size = new(6, 1, 0.2f) }, Far, Quaternion.Euler(0, 45, 0));

        // Turned by 45 degrees, the plank runs through (2, −2) but not (2, 2). Its bounding box
        // reaches about 2.19 both ways and holds both points, so only the true shape tells them
        // apart.
        Assert.Equal([plank], Physics.OverlapSphere(Far + new Vector3(2, 0, -2), 0.3f, []));
        Assert.Empty(Physics.OverlapSphere(Far + new Vector3(2, 0, 2), 0.3f, []));
        // Level, the box has its bottom at 10.1, just above the ground; tilted by 30 degrees its
        // lowest edge comes to 11.1 − (0.87 + 0.5) = 9.73.
        Assert.Empty(Physics.OverlapBox(new(50, 11.1f, 50), Vector3.One, Quaternion.Identity, []));
        Assert.IsType<TerrainCollider>(
            Assert.Single(Physics.OverlapBox(new(50, 11.1f, 50), Vector3.One, Quaternion.Euler(30, 0, 0), []))
        );
    }

    [Fact]
    public void RaysMeetTheGroundWhereItsHeightSays()
    {
        var ground = Ground((x, z) => 20 + 6 * MathF.Sin(x / 7) * MathF.Cos(z / 5));
        var random = new RandomSource(3);
        for (var i = 0; i < 500; i++)
        {
            // Whole numbers put rays on the very edges and corners of facets.
            var origin = new Vector3(random.Range(200, 400), 40, random.Range(200, 400));
            // The fixed downward part makes slanted rays land: from 40 to the lowest ground at 14
            // they go at most 52 m sideways, so they stay between 148 and 452.
            var direction = i % 2 == 0 ? Vector3.Down : random.OnUnitSphere() with { Y = -0.5f };
            Assert.True(Physics.Raycast(new Ray(origin, direction), out var hit));
            Near(ground.PointAt(hit.Point.X, hit.Point.Z), hit.Point);
        }
    }

    [Fact]
    public void MovingCollidersAndQueriesAllocateNothing()
    {
        Ground((_, _) => 10);
        var herd = Enumerable
            .Range(0, 100)
            .Select(i => Put(new CapsuleCollider(), new(100 + 3 * i, 11, 100)))
            .ToArray();
        var mover = Put(new CharacterMover(), new(100, 10, 101));
        void Run()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                foreach (var animal in herd)
                    animal.Transform.Position += new Vector3(0, 0, 0.05f);
                mover.Move(new(0.05f, -0.03f, 0.04f));
                Physics.Raycast(new Ray(new(90, 11, 105), Vector3.UnitX), out _);
                Game.Step();
            }
        }

        // The first run lets buffers grow and code compile; only the second is measured. A single
        // object per frame, at 24 bytes, would already come to 4,800.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200);
    }
}
