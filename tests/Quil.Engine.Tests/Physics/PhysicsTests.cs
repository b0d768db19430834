/*
 * Runs the 2D physics world without a scene file: Place puts a collider on a new object, with a
 * body if it should move, and Step advances the world at a fixed frame rate. An Ear on one of the
 * objects records the contact and trigger callbacks that reach it, and ray or overlap queries
 * write into one shared buffer. Tests compare positions, the recorded words and the buffer with
 * values worked out from the shapes placed.
 */
namespace Quil.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// These are layer numbers; a query takes a mask, so they are shifted first, as in 1 &lt;&lt;
    /// Ground.
    /// </summary>
    private const int Player = 8, Ground = 9, Shot = 12, Food = 13;

    private readonly TestRuntime world = new();
    /// <summary>
    /// Shared by all queries of a test, so its contents are those of the latest one, and no query
    /// can return more than four hits.
    /// </summary>
    private readonly Hit[] hits = new Hit[4];

    public void Dispose()
    {
        // Makes every test here fail if the runtime reported any trouble, even when its own checks
        // passed.
        Assert.Empty(world.Trouble);
        world.Dispose();
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_small_circle_slides_over_uneven_ground_without_catching_or_allocating(int fps)
    {
        static float Height(float x) => 0.2f * MathF.Sin(x);
        // The ground has a point every 0.1 from 0 to 199.9, so the ball, starting at 150 and
        // moving about 10, crosses some hundred joints.
        Place(Ground, 0, 0,
            new OutlineCollider { Points = [.. Enumerable.Range(0, 2000).Select(i => new Vector2(i * 0.1f, Height(i * 0.1f)))] });
        var ball = Place(Player, 150, Height(150) + 0.5f, new CircleCollider { Radius = 0.1f, Friction = 0 }, BodyType2D.Dynamic);
        var ear = ball.SceneObject.Add<Ear>();
        var (body, allocated) = (ball.Body!, 0L);
        Step(fps, fps);

        for (var frame = 0; frame < 10 * fps; frame++)
        {
            // Counting starts halfway, once the buffers have had five seconds to grow to their
            // full size.
            if (frame == 5 * fps)
                allocated = GC.GetAllocatedBytesForCurrentThread();
            var before = body.Position;
            // Set anew each frame, so lost speed shows within that frame; the downward part
            // presses the ball to the ground on falling slopes.
            body.Velocity = new(1, -0.5f);
            PhysicsWorld.Step(1f / fps);
            PhysicsWorld.CastRay(body.Position, -Vector2.UnitY, 1, 1 << Ground, hits);
            // Slopes reach 0.2, where sliding uphill leaves about (1 - 0.5 × 0.2) / 1.04 = 0.87 of
            // forward speed before gravity, so less than 0.7 means the ball caught. Straight down,
            // the ground should be one radius away, or 0.102 on the steepest slope.
            if ((body.Position.X - before.X) * fps < 0.7f || MathF.Abs(hits[0].Distance - 0.1f) > 0.02f)
                Assert.Fail($"Caught or thrown at {body.Position}");
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        // The last word is not "end", so the ball is still in contact after all the joints.
        Assert.Equal("begin", ear.Heard[^1]);
        Assert.True(ear.Last.Normal.Y > 0.9f && ear.Last.Point.Y < body.Position.Y && ear.Last.Own == ball);
    }

    [Theory]
    [InlineData(false, false, "begin")]
    [InlineData(true, false, "enter")]
    [InlineData(false, true, "enter")]
    public void A_fast_shot_does_not_pass_a_thin_wall_unheard(bool shotIsTrigger, bool wallIsTrigger, string heard)
    {
        Place(Ground, 1, 0, new BoxCollider { Size = new(0.02f, 2), IsTrigger = wallIsTrigger });
        // At 20 units a second and 30 steps a second the shot moves 0.67 a step, from 0.67 to
        // 1.33, and so would jump a wall 0.02 thick if only its end positions were tested.
        var shot = Place(Shot, 0, 0, new CircleCollider { Radius = 0.02f, IsTrigger = shotIsTrigger }, BodyType2D.Dynamic);
        (shot.Body!.Velocity, shot.Body.GravityScale) = (new(20, 0), 0);
        var ear = shot.SceneObject.Add<Ear>();

        Step(5, fps: 30);

        Assert.Equal(heard, ear.Heard[0]);
        // Only a solid meeting stops the shot; if either side is a trigger it flies on through.
        Assert.Equal(heard == "begin", shot.Body.Position.X < 1);
    }

    [Fact]
    public void Triggers_follow_animated_children_of_kinematic_bodies_and_heed_layers_and_ignored_pairs()
    {
        // The Ear sits on the soldier, yet hears for the shield, a child without a body of its own
        // whose collider belongs to the soldier's body.
        var soldier = Place(Player, 0, 0, new CircleCollider { Radius = 0.1f }, BodyType2D.Kinematic);
        var shield =
            new SceneObject("Shield", soldier.Transform).Add(new BoxCollider { Offset = new(1, 0), Size = new(0.2f, 1) });
        var ear = soldier.SceneObject.Add<Ear>();
        var food = Place(Food, -1, 0, new CircleCollider { Radius = 0.1f, IsTrigger = true });
        // Three triggers lie at -1, but only food may be heard: this one is ruled out by its layer
        // and the next by the ignored pair.
        Place(0x1F, -1, 0, new CircleCollider { IsTrigger = true });
        PhysicsWorld.IgnoreContacts(Place(Food, -1, 0, new CircleCollider { IsTrigger = true }), shield);
        Step();
        Assert.Empty(ear.Heard);

        // Mirroring turns the collider's offset from +1 to -1, onto the triggers, without moving
        // the body.
        shield.Transform.LocalScale = new(-1, 1, 1);
        Step(3);
        Assert.Equal((shield, food), (ear.Last.Own, ear.Last.Other));

        // At zero scale the shield has no extent and must let go of the food, which the "leave" in
        // the middle of the list shows.
        shield.Transform.LocalScale = Vector3.Zero;
        Step();
        shield.Transform.LocalScale = new(-1, 1, 1);
        Step();
        // Destroying the other side of a contact has to be told as a leave too.
        food.SceneObject.DestroyNow();
        Step();
        Assert.Equal(["enter", "leave", "enter", "leave"], ear.Heard);
    }

    [Fact]
    public void A_trigger_of_many_pieces_is_met_by_its_pieces_and_not_by_the_room_between_them()
    {
        // A fork of three tines: the ball sits inside the box round all its pieces but touches none of them.
        var fork = Place(Shot, 0, 0, new OutlineCollider
        {
            Points = [new(-1, 1), new(-1, -1), new(0, -1), new(0, 1), new(0, -1), new(1, -1), new(1, 1)],
            IsTrigger = true,
        }, BodyType2D.Kinematic);
        var ball = Place(Player, 0.5f, 0.3f, new CircleCollider { Radius = 0.1f }, BodyType2D.Kinematic);
        var ear = ball.SceneObject.Add<Ear>();
        Step(3);
        Assert.Empty(ear.Heard);

        // The tine at x = 1 is now 0.05 away, less than the ball's radius of 0.1.
        ball.Body!.Position = new(0.95f, 0.3f);
        Step(2);
        Assert.Equal((ball, fork), (ear.Last.Own, ear.Last.Other));

        // This puts the tines at -1.5, -0.5 and 0.5, the nearest 0.45 from the ball.
        fork.Body!.Position = new(-0.5f, 0);
        Step(2);
        Assert.Equal(["enter", "leave"], ear.Heard);
    }

    [Fact]
    public void A_body_changes_its_kind_in_play_and_a_step_of_no_time_moves_nothing()
    {
        Place(Ground, 0, -1.5f, new BoxCollider { Size = new(10, 1) });
        var body = Place(Player, 0, 0, new BoxCollider { Size = new(0.2f) }, BodyType2D.Kinematic).Body!;
        body.Transform.LocalPosition = new(0, 0, 3);
        body.Spins = true;
        body.Transform.Rotation = Rotations.AboutZ(30);
        Step(10);
        body.Type = BodyType2D.Dynamic;
        // The body is dynamic from here on, but no time passes, so gravity has nothing to act
        // over.
        PhysicsWorld.Step(0);
        // An unsimulated body neither falls nor is found by queries.
        body.Simulated = false;
        Step(10);
        Assert.Equal(Vector2.Zero, body.Position);
        Assert.Equal(0, PhysicsWorld.OverlapPoint(Vector2.Zero, LayerMask.All, hits));

        body.Simulated = true;
        Step(180);
        // The ground's top is at -1.5 + 0.5 = -1, and half the box's side is 0.1.
        Assert.Equal(-0.9f, body.Position.Y, 0.02f);
        // Having started at 30 degrees the box may come to rest on any of its sides, so only the
        // distance to the nearest quarter turn counts.
        Assert.Equal(0, MathF.IEEERemainder(body.Transform.EulerAngles.Z, 90), 1f);
        Assert.Equal(3, body.Transform.Position.Z);
    }

    [Fact]
    public void A_ground_of_many_edges_leaves_comes_back_and_moves_and_leaves_the_rest_of_the_scenery_alone()
    {
        var ground = Place(Ground, 0, 0,
            new OutlineCollider { Points = [.. Enumerable.Range(0, 200).Select(i => new Vector2(i * 0.1f - 10, 0))] });
        Place(Ground, 0, -2, new BoxCollider { Size = new(1, 0.2f) });
        var ball = Place(Player, 0, 0.5f, new CircleCollider { Radius = 0.1f }, BodyType2D.Dynamic).Body!;
        // Gives the height of the first ground under x, rounded so that it can be compared
        // exactly, or NaN where there is none.
        float Below(float x) => PhysicsWorld.CastRay(new(x, 3), -Vector2.UnitY, 10, 1 << Ground, hits) > 0
            ? MathF.Round(hits[0].Point.Y, 3)
            : float.NaN;
        Step(60);
        Assert.Equal(0.1f, ball.Position.Y, 0.03f);

        ground.SceneObject.Active = false;
        Step(60);
        Assert.Equal(-1.8f, ball.Position.Y, 0.03f);
        // Only the small box is left, with its top at -1.9 and reaching from -0.5 to 0.5, so there
        // is nothing under x = 5.
        Assert.Equal([-1.9f, float.NaN], [Below(0), Below(5)]);

        ground.SceneObject.Active = true;
        ground.Transform.Position = new(0, 1, 0);
        Step();
        Assert.Equal([1, 1], [Below(0), Below(5)]);
        // The ground came back above the ball, which must stay where it lies on the box.
        Assert.Equal(-1.8f, ball.Position.Y, 0.03f);
    }

    [Fact]
    public void Queries_give_each_collider_once_by_distance_then_depth()
    {
        // A cup open at the top: its walls cover x from 2 to 2.5 and from 3.5 to 4, with a hollow
        // between.
        var cup = Place(Ground, 3, 0, new PolygonCollider
        {
            Points = [new(-1, -1), new(-1, 1), new(-0.5f, 1), new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 1), new(1, 1),
                new(1, -1)],
        });
        var light = Place(Ground, 0, 0, new CircleCollider { IsTrigger = true });
        var cover = Place(Ground, 0, 0, new BoxCollider());
        var far = Place(Ground, 6, 0, new BoxCollider());
        Place(Food, 1, 0, new BoxCollider());
        light.Transform.LocalPosition = new(0, 0, 1);
        var ground = new QueryFilter(1 << Ground);
        // Casts without a limit on length and returns the colliders in hit order, at most as many
        // as there is room for.
        Collider[] Ray(Vector2 from, Vector2 direction, QueryFilter filter, int room = 4) =>
            [.. hits[..PhysicsWorld.CastRay(from, direction, float.PositiveInfinity, filter,
                hits.AsSpan(0, room))].Select(hit => hit.Collider)];

        // The ray starts inside cover and light, both at distance 0, so depth puts cover (z = 0)
        // before light (z = 1) though light was made first. The cup appears once although both its
        // walls are crossed.
        Assert.Equal([cover, light, cup, far], Ray(Vector2.Zero, Vector2.UnitX, ground));
        Assert.Equal(2, hits[2].Distance, 1e-3f);
        // With too little room the nearest are kept, and it is far that drops out.
        Assert.Equal([cover, cup], Ray(Vector2.Zero, Vector2.UnitX, ground with { HitsTriggers = false }, room: 2));
        // The ray starts in the cup's left wall, so the whole cup is passed over, its right wall
        // included.
        Assert.Equal([far], Ray(new(2.2f, 0), Vector2.UnitX, ground with { HitsFromInside = false }));
        // Without a direction the cast becomes a test of the point itself, which finds nothing in
        // the cup's hollow.
        Assert.Equal([cover, light], Ray(Vector2.Zero, Vector2.Zero, ground));
        Assert.Empty(Ray(new(3, 0), Vector2.Zero, ground));
        // The right wall is 0.4 away and within the radius; the left wall is 0.6 away and the
        // floor 0.5. The point given is the nearest one, on the right wall.
        Assert.Equal(1, PhysicsWorld.OverlapCircle(new(3.1f, 0), 0.45f, ground, hits));
        Assert.Equal(3.5f, hits[0].Point.X, 1e-4f);
    }

    /// <summary>
    /// Without a type the collider gets no body and stands as scenery; layer and position are set
    /// before the collider is added.
    /// </summary>
    private static T Place<T>(int layer, float x, float y, T collider, BodyType2D? type = null) where T : Collider
    {
        var sceneObject = new SceneObject { Layer = layer, Transform = { Position = new(x, y, 0) } };
        sceneObject.Add(collider);
        if (type is { } kind)
            sceneObject.Add(new Body { Type = kind });
        return collider;
    }

    private static void Step(int steps = 1, int fps = 60)
    {
        for (var i = 0; i < steps; i++)
            PhysicsWorld.Step(1f / fps);
    }

    private sealed class Ear : Behaviour, IContactListener
    {
        public List<string> Heard { get; } = [];
        public Contact Last { get; private set; }

        public void OnContactBegin(Contact contact) => Heard.Add("begin");

        /// <summary>
        /// Adds no word, since this comes again while contact lasts and a growing list would spoil
        /// the count of allocated bytes.
        /// </summary>
        public void OnContactStay(Contact contact) => Last = contact;

        public void OnContactEnd(Contact contact) => Heard.Add("end");

        public void OnTriggerBegin(Contact contact)
        {
            Heard.Add("enter");
            Last = contact;
        }

        public void OnTriggerEnd(Contact contact) => Heard.Add("leave");
    }
}
