using System.Reflection;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace TuneBay.Engine.Physics;

/// <summary>
/// The physics library keeps its bookkeeping of contacts in pools, tables and lists that grow as contacts first happen, so a car
/// that touches a wall or another car for the first time would cost a steady frame memory. This makes that room as each body
/// arrives, with contacts and joints that are let go before the next step, so that none of them ever pushes anything.
/// </summary>
internal sealed class ContactRoom(Jitter2.World space)
{
    /// <summary>Contacts that a body may have with the ground at once: each triangle that it touches is one.</summary>
    private const int ContactsWithTheGround = 8;

    /// <summary>Room in each shard of the world's contact table beyond its share.</summary>
    private const int ShardSlack = 4;

    /// <summary>What the first contact of a body makes room for in its list.</summary>
    private const int FirstContactRoom = 3;

    /// <summary>
    /// Where a body lists its contacts, and where a step lists those that it has just made, which the library gives no way to
    /// size. Should a later version of it name them otherwise, the lists only go back to being made as contacts first happen.
    /// </summary>
    private static readonly FieldInfo? ContactList =
        typeof(RigidBody).GetField("InternalContacts", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);

    private static readonly FieldInfo? NewContacts =
        typeof(Jitter2.World).GetField("dispatchArbiters", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>
    /// The world files its contacts in a table of its own for each of a handful of shards, chosen by the pair's hash, and gives
    /// a shard's table room only when a contact first falls in it; which shard a pair falls in depends on numbers handed out
    /// across the process, so touching pairs of our own cannot tell which tables a real contact will need.
    /// </summary>
    private static readonly FieldInfo? ContactTable = typeof(Jitter2.World).GetField("arbiters", BindingFlags.Instance | BindingFlags.NonPublic);

    private static readonly FieldInfo? Shards = ContactTable?.FieldType.GetField("dictionaries", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>
    /// Where the tree of shapes ranks the places to put a shape that has moved, which holds more the larger the tree; the shapes
    /// that it ranks are chosen partly at random, so it grows in a step now and then, long after the bodies came.
    /// </summary>
    private static readonly FieldInfo? Placings = typeof(DynamicTree).GetField("priorityQueue", BindingFlags.Instance | BindingFlags.NonPublic);

    private static readonly FieldInfo? TreeNodes = typeof(DynamicTree).GetField("nodes", BindingFlags.Instance | BindingFlags.NonPublic);

    [ThreadStatic]
    private static bool hasScratch;

    private readonly List<RigidBody> newcomers = [];
    private readonly List<RigidBody> known = [];

    /// <summary>Call as soon as the body is made, before any other is.</summary>
    public void Add(RigidBody body)
    {
        MakeScratch();
        newcomers.Add(body);
        SizeContactList(body);

        // A joint to a body of its own gives the body its list of connections and the world a spare island. The two are the
        // newest, so their islands are the last two, and joining and parting them leaves the others in their order.
        RigidBody stand = space.CreateRigidBody();
        space.Remove(space.CreateConstraint<BallSocket>(body, stand));
        space.Remove(stand);
    }

    /// <summary>Call before each step.</summary>
    public void Make()
    {
        if (newcomers.Count == 0)
            return;

        // The world files contacts in tables by pair, and keeps those that it lets go for the next pair to touch.
        known.RemoveAll(body => !body.IsValid);
        RigidBody[] grounds = [.. space.RigidBodies.Where(body => body.MotionType == MotionType.Static && body.Shapes.Count > 0)];
        var made = new List<Arbiter>();
        foreach (RigidBody body in newcomers.Where(body => body.IsValid))
        {
            made.AddRange(known.Select(other => Touch(other, body)));
            foreach (RigidBody ground in grounds)
                made.AddRange(Enumerable.Range(0, ContactsWithTheGround).Select(_ => Touch(ground, body)));

            known.Add(body);
        }

        foreach (Arbiter arbiter in made)
            space.Remove(arbiter);

        foreach (RigidBody ground in grounds)
            SizeContactList(ground);

        (NewContacts?.GetValue(space) as List<Arbiter>)?.EnsureCapacity(made.Count);
        SizeShards(grounds.Length);
        SizePlacings();
        newcomers.Clear();
    }

    /// <summary>Room to rank every node of the tree at once, which no search can exceed.</summary>
    private void SizePlacings()
    {
        if (Placings?.GetValue(space.DynamicTree) is PriorityQueue<int, double> placings && TreeNodes?.GetValue(space.DynamicTree) is Array nodes)
            placings.EnsureCapacity(nodes.Length);
    }

    /// <summary>
    /// Gives every shard room for twice its share of the contacts that the known bodies could hold at once, and a few more: a
    /// shard gets more than its share by chance, and the few cover a shard that the first contacts crowd into.
    /// </summary>
    private void SizeShards(int grounds)
    {
        if (Shards?.GetValue(ContactTable?.GetValue(space)) is not Dictionary<ArbiterKey, Arbiter>[] tables)
            return;

        int bodies = known.Count;
        int held = (bodies * grounds * ContactsWithTheGround) + (bodies * (bodies - 1) / 2);
        int room = (2 * held / tables.Length) + ShardSlack;
        foreach (Dictionary<ArbiterKey, Arbiter> table in tables)
            table.EnsureCapacity(room);
    }

    /// <summary>Made as the body's first contact would make it, and no larger, so that later contacts are filed as they would be.</summary>
    private static void SizeContactList(RigidBody body) => (ContactList?.GetValue(body) as HashSet<Arbiter>)?.EnsureCapacity(FirstContactRoom);

    /// <summary>
    /// The library keeps scratch on each thread for shapes that overlap deeply and for parting islands, and makes it when it is
    /// first needed. A world of its own needs it here once.
    /// </summary>
    private static void MakeScratch()
    {
        if (hasScratch)
            return;

        hasScratch = true;
        var box = new BoxShape(1);
        NarrowPhase.MprEpa(box, box, JQuaternion.Identity, JQuaternion.CreateRotationY(0.3f), JVector.Zero, new JVector(0.2f, 0.1f, 0), out _, out _, out _, out _, epaThreshold: 0);

        using var rehearsal = new Jitter2.World();
        RigidBody one = rehearsal.CreateRigidBody();
        RigidBody other = rehearsal.CreateRigidBody();
        rehearsal.Step(FrameClock.FixedDelta, multiThread: false);
        rehearsal.Remove(rehearsal.CreateConstraint<BallSocket>(one, other));
        rehearsal.Step(FrameClock.FixedDelta, multiThread: false);
    }

    private Arbiter Touch(RigidBody one, RigidBody other)
    {
        (ulong id, _) = Jitter2.World.RequestId(2);
        space.GetOrCreateArbiter(id, id + 1, one, other, out Arbiter arbiter);
        return arbiter;
    }
}
