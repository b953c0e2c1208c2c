/*
 * Tests the rigid body simulation by stepping it and reading where the bodies end up. Settle plays
 * the same scene at a given frame rate, always from the same seed, so that runs can be compared
 * body by body. The other tests let time pass with Frames.Pass and check places against walls, an
 * enclosure or a trigger.
 */
namespace SixthSlice.Tests.Engine;

public class SimulationTests
{
    private const string Scene = "Crates";

    [GameFact]
    public void A_heap_comes_to_rest_in_the_same_place_at_thirty_and_at_a_hundred_and_forty_four_frames()
    {
        Stage.RegisterScene(Scene, BuildHeap);
        var slow = Settle(framesPerSecond: 30);
        var again = Settle(framesPerSecond: 30);
        var fast = Settle(framesPerSecond: 144);

        // Two runs at the same rate must agree exactly; runs at different rates may differ by a
        // thousandth.
        Assert.Equal(slow, again);
        Assert.Equal(slow.Length, fast.Length);
        Assert.All(slow.Zip(fast), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.001f));
        // The bodies looked at here are those of the last run, at 144 frames, which are still on
        // the stage.
        Assert.All(Simulation.All.Where(body => body.Motion == BodyMotion.Dynamic), body =>
            Assert.InRange(body.Velocity.Length(), 0, 0.05f));
    }

    // An L of a base and a wall: a ball dropped beside the wall must reach the base, not rest on a hull around both.
    [GameFact]
    public void A_body_of_several_hulls_is_solid_only_where_its_pieces_are()
    {
        // The plate is 0.2 high and the wall 0.2 thick. One hull around both would slope from the
        // wall's top to the plate's far edge and stand 1.6 high at x = -0.4, so it would already
        // hold the ball dropped from 1.5.
        var (plate, wall) = (Corners(new Vector3(-1, 0, -1), new Vector3(1, 0.2f, 1)), Corners(new Vector3(-1, 0, -1), new Vector3(-0.8f, 2, 1)));
        Stage.Add(new Rigidbody(BodyShape.Hulls([plate, wall]), BodyMotion.Static));
        var ball = Stage.Add(new Rigidbody(BodyShape.Ball(0.2f)) { UseGravity = true }.At(-0.4f, 1.5f, 0));
        Frames.Pass(2);

        // Resting on the plate, the centre is at 0.2 + 0.2 = 0.4. Against the wall it can come no
        // nearer than -0.8 + 0.2 = -0.6, and the ranges add a little slack.
        Assert.InRange(ball.Node.Position.Y, 0.35f, 0.45f);
        Assert.InRange(ball.Node.Position.X, -0.65f, 1);
    }

    /// <summary>
    /// The three lowest bits of the number choose low or high for x, y and z: corner 5, binary 101,
    /// is high x, low y, high z.
    /// </summary>
    private static Vector3[] Corners(Vector3 low, Vector3 high) =>
        [.. Enumerable.Range(0, 8).Select(corner => new Vector3((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, (corner & 4) == 0 ? low.Z : high.Z))];

    [GameFact]
    public void Bodies_made_at_one_point_part_and_stay_inside_a_shrinking_ball()
    {
        var shell = Stage.Add(Enclosure.Ball(1).Scaled(4));
        // ToList makes the forty bodies once; left lazy, the query would add new ones each time it
        // was walked through.
        var bodies = Enumerable.Range(0, 40).Select(_ => Stage.Add(new Rigidbody(BodyShape.Box(new Vector3(1, 0.5f, 0.6f))))).ToList();
        Frames.Pass(2);
        foreach (var body in bodies)
            body.Push(Dice.InSphere() * 700);
        shell.Tween().Scale(2.6f, 0.5f);
        Frames.Pass(2);

        var places = bodies.ConvertAll(body => body.Node.Position);
        // The shell has shrunk to radius 2.6, so no centre may lie beyond that, however hard its
        // body was pushed.
        Assert.All(places, place => Assert.InRange(place.Length(), 0, 2.6f));
        Assert.True(places.Distinct().Count() == places.Count && places.Max(place => place.Length()) > 0.5f, "The bodies never parted.");
    }

    [GameFact]
    public void A_kinematic_body_follows_its_node_and_a_trigger_sees_what_comes_and_goes()
    {
        var carrier = Stage.Add(new Node("Carrier"));
        var pusher = carrier.Node.AddChild(new Rigidbody(BodyShape.Ball(0.5f), BodyMotion.Kinematic));
        var trigger = Stage.Add(new TriggerVolume(1).At(5, 0, 0));
        var (entered, exited) = (0, 0);
        trigger.Entered += _ => entered++;
        trigger.Exited += _ => exited++;

        carrier.Node.LocalPosition = new Vector3(5, 0, 0);
        Frames.Pass(0.2f);
        // A push must not move a kinematic body, whose place comes from its node alone.
        pusher.Push(Vector3.UnitY * 1000);
        Frames.Pass(0.2f);
        Assert.Equal(new Vector3(5, 0, 0), pusher.Position);

        // Four units away, the ball of radius 0.5 has left the trigger of radius 1, so each event
        // has fired once.
        carrier.Node.LocalPosition = new Vector3(9, 0, 0);
        Frames.Pass(0.2f);
        Assert.Equal((1, 1), (entered, exited));
    }

    /// <summary>
    /// Runs five simulated seconds whatever the rate, 150 steps at 30 and 720 at 144. Seeding comes
    /// before loading, so that both the building and the run see the same dice.
    /// </summary>
    private static Vector3[] Settle(int framesPerSecond)
    {
        Dice.Seed(7);
        Stage.Load(Scene);
        for (var frame = 0; frame < 5 * framesPerSecond; frame++)
            Runtime.Step(1f / framesPerSecond);
        return [.. Simulation.All.Where(body => body.Motion == BodyMotion.Dynamic).Select(body => body.Position)];
    }

    private static Node BuildHeap()
    {
        var heap = new Node("Heap").With(new Rigidbody(BodyShape.Box(new Vector3(10, 1, 10)), BodyMotion.Static).At(0, -0.5f, 0));
        for (var crate = 0; crate < 24; crate++)
        {
            // Four crates to a layer and six layers, 0.8 apart thanks to the whole-number
            // division. Crate 7, for example, stands at x = 1.5, y = 1.8, z = 0, turned by 119
            // degrees.
            var place = new Vector3(crate % 4 - 1.5f, 1 + crate / 4 * 0.8f, crate % 3 - 1);
            heap.With(new Rigidbody(BodyShape.Box(new Vector3(0.9f, 0.5f, 0.6f))) { UseGravity = true }.At(place).Turned(0, crate * 17, 0));
        }
        return heap;
    }
}
