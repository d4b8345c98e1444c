using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// The world's box physics: bodies, contacts, triggers, rays and overlap queries. It runs once per
/// physics step, after every component's FixedUpdate, and is deterministic: the same scene and the
/// same calls give the same positions and the same callbacks in the same order.
/// <para><b>Who reports what.</b> Two colliders are checked against each other only when at least one
/// of them belongs to a <see cref="Rigidbody"/>, dynamic or kinematic, and their layers meet (see
/// <see cref="IgnoreLayerCollision"/>). Colliders of the same body never meet. Two colliders without
/// bodies never report anything, however game code moves them.</para>
/// <list type="bullet">
/// <item>If either collider is a trigger, the pair reports OnTriggerEnter and OnTriggerExit and
/// pushes nothing. A pick-up trigger fires against a kinematic hero moved by code as it does against
/// a dynamic one.</item>
/// <item>Otherwise it reports OnCollisionEnter and OnCollisionExit with the contact point. That holds
/// for a kinematic body too, against static colliders and other kinematic ones: a kinematic hero
/// running into a static barrier is told. Only dynamic bodies are pushed apart from what they meet.</item>
/// </list>
/// <para>Each callback goes to every component of the collider's object and, when the collider
/// belongs to a body on another object (the hero's separate collision box), to every component of the
/// body's object as well.</para>
/// <para><b>Contact lifetime.</b> Boxes count as touching while they are no more than
/// <see cref="Skin"/> apart, so a body resting on a floor, or on a floor sliding under it, stays one
/// contact from its begin to its end. The end is reported in the first step in which they no longer
/// touch, and also when either collider is disabled, deactivated or destroyed, or when its body goes.
/// Reports come after the step's movement: the begins in the order the pairs were found, then the
/// ends. The <see cref="Collision"/> handed to a callback is reused: copy what you need from it.</para>
/// <para><b>Pushing.</b> A dynamic body is pushed out along the face it came in through, judged from
/// where the boxes were at the end of the last step; a floor or ramp under it lifts it straight up and
/// wins over a side face it just touches (so the seam between two floor tiles sliding under it never
/// bumps it back). Curbs taller than <see cref="Skin"/> stop it like a wall.</para>
/// <para><b>Shapes.</b> Colliders are oriented boxes; rays, overlaps and contacts use the true turned
/// box. Bodies do not turn.</para>
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>How close two boxes may be and still count as touching.</summary>
    public const float Skin = 0.01f;

    /// <summary>
    /// A collider whose box moves further than this between two steps counts as placed there rather
    /// than moved (nothing in the game travels 8 units in 0.02 s).
    /// </summary>
    public const float TeleportDistance = 8f;

    /// <summary>What rays see unless told otherwise: every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);

    /// <summary>Room for the colliders of the street that move in one frame, so the list does not grow while the first segments are laid.</summary>
    private const int InitialMovedCapacity = 1024;

    private readonly World world;
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly ColliderIndex index = new();
    private readonly LayerCollisionMatrix layers = new();
    private readonly ContactTracker contacts;
    private readonly BodySolver solver;
    private readonly List<Collider> candidates = new();
    private readonly List<RaycastHit> hitBuffer = new();
    private Vector3 gravity = new(0f, -9.81f, 0f);
    private int nextColliderId;
    private int bodyGeneration;
    private bool membershipChanged;
    private bool listsStale = true;
    private bool simulating;

    // Colliders whose object moved or whose shape changed since the last sync: all a sync re-reads, unless
    // something that touches every collider (a body's kind, an object's parent) asks for a full pass. The
    // track slides every frame but the hero's probes and the shadow's ray then find nothing left to read.
    private readonly ColliderList moved = new(InitialMovedCapacity);

    // Colliders whose box changed since the end of the last step: all the step's end has to look at.
    private readonly ColliderList movedSinceStep = new(InitialMovedCapacity);
    private bool fullPassNeeded = true;
    private int reparents;
    private int listings;

    internal PhysicsWorld(World world)
    {
        this.world = world;
        contacts = new ContactTracker(world);
        solver = new BodySolver(index, layers, this);
    }

    /// <summary>Acceleration of every body that uses gravity; (0, −9.81, 0) unless the game sets its own.</summary>
    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
            {
                world.Log.Warn($"Gravity {value} is not usable; kept {gravity}.");
                return;
            }

            gravity = value;
        }
    }

    /// <summary>Whether rays and overlaps see triggers when a query does not say; true, as pick-ups must be found.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    internal World World => world;

    /// <summary>Collider boxes the syncs have re-read since the world began: what moving things costs the physics.</summary>
    internal long BoxesReread { get; private set; }

    /// <summary>Contacts and trigger overlaps alive now.</summary>
    public int ActiveContactCount => contacts.LiveCount;

    /// <summary>Makes colliders on layers <paramref name="a"/> and <paramref name="b"/> pass through each other without reports (or meet again).</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true) => layers.Set(a, b, ignore);

    public bool GetIgnoreLayerCollision(int a, int b) => !layers.Collide(a, b);

    // ---- queries ----

    /// <summary>
    /// The nearest collider on the ray, within <paramref name="maxDistance"/>, on a layer of
    /// <paramref name="layerMask"/> (every layer but "Ignore Raycast" unless given). Colliders the ray
    /// starts inside are not hit, so a probe inside the hero's own box sees past it. Equal distances go
    /// to the collider registered first.
    /// </summary>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        if (!GatherAlongRay(origin, ref direction, maxDistance))
        {
            return false;
        }

        var found = false;
        var withTriggers = HitsTriggers(triggers);
        foreach (var c in candidates)
        {
            if (!Accepts(c, layerMask, withTriggers) || !c.Box.IntersectRay(origin, direction, maxDistance, out var distance, out var normal))
            {
                continue;
            }

            if (!found || distance < hit.Distance || (distance == hit.Distance && c.Id < hit.Collider.Id))
            {
                hit = new RaycastHit(origin + (direction * distance), normal, distance, c);
                found = true;
            }
        }

        candidates.Clear();
        return found;
    }

    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>Every collider on the ray, nearest first, into <paramref name="results"/> (cleared first); the count.</summary>
    public int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        List<RaycastHit> results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        if (!GatherAlongRay(origin, ref direction, maxDistance))
        {
            return 0;
        }

        var withTriggers = HitsTriggers(triggers);
        foreach (var c in candidates)
        {
            if (Accepts(c, layerMask, withTriggers) && c.Box.IntersectRay(origin, direction, maxDistance, out var distance, out var normal))
            {
                results.Add(new RaycastHit(origin + (direction * distance), normal, distance, c));
            }
        }

        candidates.Clear();
        SortByDistance(results);
        return results.Count;
    }

    /// <summary>Like the other overload, into a list the physics reuses: valid until the next call.</summary>
    public IReadOnlyList<RaycastHit> RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        RaycastAll(origin, direction, hitBuffer, maxDistance, layerMask, triggers);
        return hitBuffer;
    }

    /// <summary>Every collider reaching into the sphere, on a layer of the mask, into <paramref name="results"/> (cleared first), in registration order; the count.</summary>
    public int OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> results,
        int layerMask = Layers.Everything,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        if (!(radius >= 0f) || !IsFinite(center) || !float.IsFinite(radius))
        {
            return 0;
        }

        Sync();
        var reach = new Vector3(radius);
        index.GatherOverlapping(new OrientedBox { Min = center - reach, Max = center + reach }, 0f, candidates);
        var withTriggers = HitsTriggers(triggers);
        var radiusSquared = radius * radius;
        foreach (var c in candidates)
        {
            if (Accepts(c, layerMask, withTriggers) && Vector3.DistanceSquared(c.Box.ClosestPoint(center), center) <= radiusSquared)
            {
                results.Add(c);
            }
        }

        candidates.Clear();
        SortById(results);
        return results.Count;
    }

    // ---- registration (from the components' enable and disable) ----

    internal void Add(Collider c)
    {
        if (c.Id == 0)
        {
            c.Id = ++nextColliderId;
        }

        if (!c.Listed)
        {
            c.Listed = true;
            c.IndexOrder = ++listings;
            colliders.Add(c);
            c.Transform.FollowCollider(c);
            if (c.MovedSinceStep)
            {
                // Left moved when it was taken out; back in, the step's end clears it as before.
                movedSinceStep.Add(c);
            }
        }

        c.Registered = true;
        c.HasBoxBefore = false;
        membershipChanged = true;
    }

    internal void Remove(Collider c)
    {
        c.Registered = false;
        membershipChanged = true;
    }

    internal void Add(Rigidbody body)
    {
        if (!body.Listed)
        {
            body.Listed = true;
            bodies.Add(body);
        }

        body.Registered = true;
        body.ResetStepPositions();
        bodyGeneration++;
        membershipChanged = true;
    }

    internal void Remove(Rigidbody body)
    {
        body.Registered = false;
        bodyGeneration++;
        membershipChanged = true;
    }

    // ---- the step ----

    /// <summary>Advances bodies by one physics step, then reports the contacts that began and ended.</summary>
    internal void Simulate(float deltaTime)
    {
        if (simulating || !(deltaTime > 0f) || !float.IsFinite(deltaTime))
        {
            return;
        }

        simulating = true;
        try
        {
            Sync();
            solver.WakeSleepers(bodies);
            solver.Step(bodies, gravity, deltaTime);
            DetectContacts();
            FinishStep();
        }
        finally
        {
            simulating = false;
        }

        contacts.Report();
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static void SortByDistance(List<RaycastHit> hits)
    {
        // Insertion sort: a handful of hits, and no comparer delegate to allocate.
        for (var i = 1; i < hits.Count; i++)
        {
            var item = hits[i];
            var j = i - 1;
            while (j >= 0 && (hits[j].Distance > item.Distance || (hits[j].Distance == item.Distance && hits[j].Collider.Id > item.Collider.Id)))
            {
                hits[j + 1] = hits[j];
                j--;
            }

            hits[j + 1] = item;
        }
    }

    private static void SortById(List<Collider> found)
    {
        for (var i = 1; i < found.Count; i++)
        {
            var item = found[i];
            var j = i - 1;
            while (j >= 0 && found[j].Id > item.Id)
            {
                found[j + 1] = found[j];
                j--;
            }

            found[j + 1] = item;
        }
    }

    private static bool Accepts(Collider c, int layerMask, bool withTriggers) =>
        c.Registered && (withTriggers || !c.IsTrigger) && Layers.InMask(c.GameObject.Layer, layerMask);

    private bool HitsTriggers(QueryTriggerInteraction triggers) => triggers switch
    {
        QueryTriggerInteraction.Collide => true,
        QueryTriggerInteraction.Ignore => false,
        _ => QueriesHitTriggers,
    };

    private bool GatherAlongRay(Vector3 origin, ref Vector3 direction, float maxDistance)
    {
        candidates.Clear();
        var length = direction.Length();
        if (!(length > 1e-9f) || !float.IsFinite(length) || !IsFinite(origin) || !(maxDistance >= 0f))
        {
            return false;
        }

        direction /= length;
        Sync();
        var reach = new OrientedBox { Min = origin, Max = origin };
        for (var axis = 0; axis < 3; axis++)
        {
            var along = direction[axis];
            if (MathF.Abs(along) < 1e-9f)
            {
                continue;
            }

            // An endless ray reaches infinitely far on the axes it moves along.
            var end = origin[axis] + (along * maxDistance);
            reach.Min[axis] = MathF.Min(origin[axis], end);
            reach.Max[axis] = MathF.Max(origin[axis], end);
        }

        index.GatherOverlapping(reach, 0f, candidates);
        return true;
    }

    /// <summary>Something every collider may depend on has changed (a body's kind): the next sync re-reads them all.</summary>
    internal void NoteChange() => fullPassNeeded = true;

    /// <summary>The collider's object moved, or its shape changed: the next sync re-reads it.</summary>
    internal void NoteMoved(Collider c)
    {
        if (!c.PendingSync)
        {
            c.PendingSync = true;
            moved.Add(c);
        }
    }

    /// <summary>An object moved to another parent: colliders look for their body again at the next sync.</summary>
    internal void NoteReparent()
    {
        reparents++;
        fullPassNeeded = true;
    }

    /// <summary>
    /// Brings the colliders' boxes, bodies and broad-phase entries up to date with the transforms: those of the
    /// colliders that moved since the last sync, or all of them when colliders or bodies came or went, a body
    /// changed kind or an object changed parent.
    /// </summary>
    private void Sync()
    {
        if (moved.Count == 0 && !fullPassNeeded && !membershipChanged)
        {
            return;
        }

        var structureChanged = membershipChanged;
        if (membershipChanged)
        {
            DropUnregistered();
            membershipChanged = false;
            listsStale = true;
        }

        if (fullPassNeeded || structureChanged)
        {
            fullPassNeeded = false;
            ForgetMoved();
            foreach (var c in colliders)
            {
                structureChanged |= SyncCollider(c);
            }
        }
        else
        {
            // No body came or went and no object changed parent: the bodies the colliders belong to stand.
            for (var i = 0; i < moved.Count; i++)
            {
                var c = moved[i];
                c.PendingSync = false;
                if (c.Registered && c.Listed)
                {
                    SyncBox(c);
                }
            }

            moved.Clear();
        }

        if (structureChanged)
        {
            foreach (var body in bodies)
            {
                body.Colliders.Clear();
            }

            foreach (var c in colliders)
            {
                c.Body?.Colliders.Add(c);
            }

            listsStale = true;
        }

        if (listsStale)
        {
            index.RebuildLists(colliders);
            listsStale = false;
        }
    }

    private void ForgetMoved()
    {
        for (var i = 0; i < moved.Count; i++)
        {
            moved[i].PendingSync = false;
        }

        moved.Clear();
    }

    /// <summary>The collider's box changed: the end of this step looks at it.</summary>
    internal void NoteMovedSinceStep(Collider c)
    {
        if (!c.MovedSinceStep)
        {
            c.MovedSinceStep = true;
            movedSinceStep.Add(c);
        }
    }

    /// <summary>Brings one collider's body, box and broad-phase entry up to date; true when its body changed.</summary>
    private bool SyncCollider(Collider c)
    {
        var bodyChanged = c.RefreshBody(bodyGeneration, reparents);
        SyncBox(c);
        return bodyChanged;
    }

    /// <summary>Brings one collider's box and broad-phase entry up to date with its transform and its body's kind.</summary>
    private void SyncBox(Collider c)
    {
        BoxesReread++;
        var dynamic = c.Body is { IsDynamic: true };
        if (c.RefreshBox())
        {
            NoteMovedSinceStep(c);
            if (!dynamic && !ColliderIndex.StillFiled(c))
            {
                if (ColliderIndex.ChangedWidth(c))
                {
                    listsStale = true;
                }
                else if (!c.FiledWide)
                {
                    index.Refile(c);
                }
            }
        }

        // A collider that jumped further than anything moves in one step was placed, not moved
        // (a hero put back on the street after a fall, a track piece laid again ahead): it has no
        // way in, so its contacts are judged from where it is now.
        if (!c.HasBoxBefore || Vector3.DistanceSquared(c.Box.Center, c.BoxBefore.Center) > TeleportDistance * TeleportDistance)
        {
            c.BoxBefore = c.Box;
            c.HasBoxBefore = true;
        }

        if (dynamic != c.FiledAsDynamic)
        {
            c.FiledAsDynamic = dynamic;
            listsStale = true;
        }
    }

    private void DropUnregistered()
    {
        var kept = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.Registered)
            {
                colliders[kept++] = c;
            }
            else
            {
                c.Listed = false;
                c.Transform.UnfollowCollider(c);
                index.Unfile(c);
                c.ForgetBody();
            }
        }

        colliders.RemoveRange(kept, colliders.Count - kept);

        kept = 0;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.Registered)
            {
                bodies[kept++] = body;
            }
            else
            {
                body.Listed = false;
                body.Colliders.Clear();
            }
        }

        bodies.RemoveRange(kept, bodies.Count - kept);
    }

    private void DetectContacts()
    {
        contacts.BeginStep();
        foreach (var c in colliders)
        {
            var body = c.Body;
            if (body == null)
            {
                continue;
            }

            candidates.Clear();
            index.GatherOverlapping(c.Box, Skin, candidates);
            var layer = c.GameObject.Layer;
            foreach (var other in candidates)
            {
                // A pair of two body colliders is looked at once, from the one registered first.
                if (ReferenceEquals(other, c) || ReferenceEquals(other.Body, body) || (other.Body != null && other.Id < c.Id)
                    || !layers.Collide(layer, other.GameObject.Layer) || !OrientedBox.Touching(c.Box, other.Box, Skin))
                {
                    continue;
                }

                var first = c.Id < other.Id ? c : other;
                var second = ReferenceEquals(first, c) ? other : c;
                var trigger = c.IsTrigger || other.IsTrigger;
                if (contacts.Touch(first, second, trigger, out var pair) && !trigger)
                {
                    Describe(pair);
                }
            }
        }

        candidates.Clear();
        contacts.EndStep();
    }

    private static void Describe(ContactPair pair)
    {
        var first = pair.First;
        var second = pair.Second;
        ContactGeometry.Compute(first.Box, first.BoxBefore, second.Box, second.BoxBefore, Skin, out var normal, out var depth, out var point);
        pair.ForFirst.SetContact(new ContactPoint(point, normal, -depth, first, second));
        pair.ForSecond.SetContact(new ContactPoint(point, -normal, -depth, second, first));
    }

    private void FinishStep()
    {
        // A collider that did not move since the last step's end still has its box from then.
        for (var i = 0; i < movedSinceStep.Count; i++)
        {
            var c = movedSinceStep[i];
            if (!c.Listed)
            {
                // Taken out: it stays as it was until it is back (see Add).
                continue;
            }

            c.BoxBefore = c.Box;
            c.MovedSinceStep = false;
        }

        movedSinceStep.Clear();

        foreach (var body in bodies)
        {
            if (body.Registered)
            {
                body.RecordStepEnd();
            }
        }
    }
}
