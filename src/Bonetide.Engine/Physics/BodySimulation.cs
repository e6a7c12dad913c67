using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Bonetide.Engine;

/// <summary>Steps the awake bodies.</summary>
/// <remarks>The solver holds no shapes, only those bodies and the contacts found for them here, so the size of the world does not slow it.</remarks>
internal sealed class BodySimulation(ColliderTree colliders) : IDisposable
{
    /// <summary>Metres a second at which a body wakes one that it runs into.</summary>
    private const float WakingSpeed = 1.5f;

    /// <summary>The solver leaves this much overlap alone, in metres, and removes this share of the rest in a step.</summary>
    private const float AllowedOverlap = 0.01f,
        CorrectedShare = 0.2f;

    /// <summary>Metres around a body within which its neighbours are looked up once, for as long as it stays inside.</summary>
    private const float NeighbourMargin = 0.4f;

    /// <summary>A body's lowest point and those around it: enough to lie flat on the ground.</summary>
    private static readonly Vector3[] GroundProbes =
    [
        new(0, -1, 0),
        new(0.3f, -1, 0.1f),
        new(-0.3f, -1, -0.1f),
        new(-0.1f, -1, 0.3f),
        new(0.1f, -1, -0.3f),
    ];

    private readonly List<BodyMotion> _awake = [];
    private readonly List<Rigidbody> _struck = [];

    /// <summary>
    /// Passes over the contacts in a step, and relaxing passes after them. The bodies are loose things that fall and lie
    /// for a few seconds, never tall stacks or chains, and the contacts carry their impulses from step to step, so a few
    /// passes settle them as well as the solver's usual count does.
    /// </summary>
    private static readonly (int Solver, int Relaxation) Passes = (2, 1);

    // Made at once: its arrays take a third of a megabyte, which the frame in which the first wall falls should not pay.
    private World? _solver = NewSolver();

    private World Solver => _solver ??= NewSolver();

    public void Add(Rigidbody body)
    {
        if (body.Motion is null)
            _awake.Add(body.Motion = new BodyMotion(body, Solver.CreateRigidBody()));
    }

    public void Remove(BodyMotion motion)
    {
        motion.Body.Motion = null;
        _awake.Remove(motion);
        Solver.Remove(motion.SolverBody);
    }

    public void Step()
    {
        if (_awake.Count == 0)
            return;
        foreach (var motion in _awake)
            motion.BeforeStep();
        foreach (var motion in _awake)
            FindContacts(motion);

        Solver.Step(FrameTime.FixedDelta, multiThread: false);

        for (var i = _awake.Count - 1; i >= 0; i--)
        {
            _awake[i].AfterStep();
            if (_awake[i].HasComeToRest)
                _awake[i].Body.Sleep();
        }
        foreach (var body in _struck)
            body.WakeUp();
        _struck.Clear();
    }

    public void Interpolate(float share)
    {
        foreach (var motion in _awake)
            motion.Interpolate(share);
    }

    public void Dispose()
    {
        _solver?.Dispose();
        _solver = null;
    }

    private static World NewSolver()
    {
        var solver = new World { AllowDeactivation = false, SolverIterations = Passes };
        ShrinkPairTable(solver.DynamicTree);
        return solver;
    }

    /// <summary>
    /// The solver's own search tree stays empty, since its bodies carry no shapes and the contacts are found here; yet each
    /// of its steps walks every slot of the tree's table of overlapping pairs, sixteen thousand of them, which cost twice
    /// what solving a night's debris does. A table of one slot is walked at once, and grows as usual if a pair ever comes.
    /// </summary>
    /// <remarks>A later solver that keeps the table elsewhere is left as it is, and only steps more slowly.</remarks>
    private static void ShrinkPairTable(DynamicTree tree)
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var pairs = typeof(DynamicTree).GetField("potentialPairs", Fields)?.GetValue(tree);
        var slots = pairs?.GetType().GetField("Slots", Fields);
        if (pairs is not null && slots?.GetValue(pairs) is Array { Length: > 1 } table && tree.Proxies.Count == 0)
            slots.SetValue(pairs, Array.CreateInstance(table.GetType().GetElementType()!, 1));
    }

    private void FindContacts(BodyMotion motion)
    {
        var body = motion.Body;
        if (!body.DetectsCollisions)
            return;
        var near = NeighboursOf(motion);
        foreach (var own in body.Colliders)
        {
            if (own.IsTrigger)
                continue;
            foreach (var other in near)
            {
                if (other.Rigidbody == body || other.IsTrigger || !other.IsOn(body.CollisionMask) || !other.Blocks(own))
                    continue;
                if (other is TerrainCollider ground)
                    TouchGround(own, ground);
                else if (other.Bounds.Intersects(own.Bounds))
                    Touch(own, (ConvexCollider)other);
            }
        }
    }

    /// <summary>The colliders that the body may meet, kept while it stays within the room around it and they stay put.</summary>
    private List<Collider> NeighboursOf(BodyMotion motion)
    {
        var mask = motion.Body.CollisionMask;
        colliders.Settle(mask);
        var extent = motion.Body.Extent;
        var changes = colliders.ChangesOn(mask);
        if (
            changes != motion.NeighbourChanges
            || !motion.NeighbourRoom.Contains(extent.Min)
            || !motion.NeighbourRoom.Contains(extent.Max)
        )
        {
            motion.NeighbourRoom = Bounds.Around(extent.Center, extent.Size + new Vector3(2 * NeighbourMargin));
            motion.NeighbourChanges = changes;
            colliders.FindCandidates(motion.NeighbourRoom, mask, motion.Neighbours);
        }
        return motion.Neighbours;
    }

    private void TouchGround(ConvexCollider own, TerrainCollider ground)
    {
        // Nothing of a body in the air reaches below its box, nor does the ground rise above the corners of the cells under it.
        var bounds = own.Bounds;
        if (bounds.Min.Y > ground.Field.HighestUnder(bounds))
            return;
        ref readonly var solid = ref own.Solid;
        // The shortest turn from straight up to the slope, half way between the two; the ground never faces down.
        var slope = ground.Field.NormalAt(solid.Center.X, solid.Center.Z);
        var tilt = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.Up, slope), 1 + slope.Y));
        var probes = GroundProbes.AsSpan(0, solid.Radius > 0 ? 1 : GroundProbes.Length);
        Span<Vector3> corners = stackalloc Vector3[probes.Length];
        Arbiter? arbiter = null;
        for (var i = 0; i < probes.Length; i++)
        {
            // A box lying flat gives the same corner for more than one probe, and the solver needs each point once.
            corners[i] = solid.Support(tilt.Rotate(probes[i]));
            if (corners[..i].Contains(corners[i]) || !ground.Penetrates(solid.Center + corners[i], out var contact))
                continue;
            if (arbiter is null)
                Solver.GetOrCreateArbiter(
                    PairId(ground, isMutual: false),
                    own.Proxy!.Id,
                    Solver.NullBody,
                    own.Rigidbody!.Motion!.SolverBody,
                    out arbiter
                );
            Solver.RegisterContact(
                arbiter,
                contact.Point,
                contact.Point - contact.Normal * contact.Depth,
                contact.Normal
            );
        }
    }

    private void Touch(ConvexCollider own, ConvexCollider other)
    {
        var body = own.Rigidbody!;
        var otherMotion = other.Rigidbody?.Motion;
        var isMutual = otherMotion is not null && own.IsOn(otherMotion.Body.CollisionMask);
        if (isMutual && other.Proxy!.Id < own.Proxy!.Id)
            return;
        if (!other.Solid.Penetrates(own.Solid, out var contact))
            return;

        var deepest = AllowedOverlap + body.MaxDepenetrationVelocity * FrameTime.FixedDelta / CorrectedShare;
        Register(
            own,
            other,
            isMutual ? otherMotion!.SolverBody : Solver.NullBody,
            contact with
            {
                Depth = MathF.Min(contact.Depth, deepest),
            }
        );
        if (other.Rigidbody is { IsSleeping: true } sleeper && body.Velocity.Length() > WakingSpeed)
            _struck.Add(sleeper);
    }

    /// <summary>Pairs with the unmoving world are told apart from those with a body of the same collider.</summary>
    private static ulong PairId(Collider other, bool isMutual) => other.Proxy!.Id * 2 + (isMutual ? 1u : 0u);

    private void Register(Collider own, Collider other, RigidBody otherBody, Contact contact) =>
        Solver.RegisterContact(
            PairId(other, isMutual: otherBody != Solver.NullBody),
            own.Proxy!.Id,
            otherBody,
            own.Rigidbody!.Motion!.SolverBody,
            contact.Point,
            contact.Point - contact.Normal * contact.Depth,
            contact.Normal
        );
}
