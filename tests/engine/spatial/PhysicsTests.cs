/*
 * Tests rays and box overlaps against colliders whose places and scales are chosen so that the
 * expected hits can be worked out by hand. Most rays start at height 10 and point straight down,
 * so a hit's distance is 10 less its height.
 */
namespace SixthSlice.Tests.Engine;

public class PhysicsTests
{
    private static readonly Ray Down = new(new Vector3(0, 10, 0), -Vector3.UnitY);

    [GameFact]
    public void A_ray_finds_the_nearest_active_collider_of_its_layer_within_reach()
    {
        // Turned by 90 degrees, the box lies flat with its 0.5 side upright. Doubled by the scale,
        // that side reaches from -0.5 to 0.5.
        var flat = Stage.Add(new BoxCollider(2, 2, 0.5f).Turned(90, 0, 0).Scaled(2).OnLayer("Cake"));
        // Radius 1 scaled by 2 puts the top at 4 + 2 = 6, which is 4 below the ray's start. Of the
        // next three, one is on another layer, one lies behind the start and one belongs to a
        // ModelView.
        var ball = Stage.Add(new SphereCollider(1).At(0, 4, 0).Scaled(2).OnLayer("Cake"));
        Stage.Add(new SphereCollider(1).At(0, 8, 0).OnLayer("Cell"));
        Stage.Add(new SphereCollider(1).At(0, 12, 0).OnLayer("Cake"));
        Stage.Add(new Canvas().With(new ModelView().With(new SphereCollider(9).OnLayer("Cake"))));

        Assert.Equal(new RayHit(ball, new Vector3(0, 6, 0), Distance: 4), Physics.Raycast(Down, "Cake"));
        Assert.Null(Physics.Raycast(Down, "Cake", maxDistance: 3.9f));
        // At 2.1 the ray passes both the ball of radius 2 and the flat box, which reaches to 2.
        Assert.Null(Physics.Raycast(Down with { Origin = new Vector3(2.1f, 10, 0) }, "Cake"));

        ball.SetActive(false);
        var hit = Physics.Raycast(Down, "Cake")!.Value;
        Assert.Same(flat, hit.Collider);
        Assert.Equal(0.5f, hit.Point.Y, tolerance: 0.001f);

        flat.Scaled(0);
        Assert.Null(Physics.Raycast(Down, "Cake"));
    }

    [GameFact]
    public void A_box_overlaps_the_true_shapes_in_the_order_they_were_enabled()
    {
        // The box asked about reaches 1 each way. The first two shapes come to within 0.9 of its
        // centre, and the third only because it is turned: its corner reaches 1.6 - 0.707 = 0.893.
        Collider[] touching =
        [
            Stage.Add(new BoxCollider(1, 1, 1).At(1.4f, 0, 0).OnLayer("Cell")),
            Stage.Add(new SphereCollider(1).At(0, 1.9f, 0).OnLayer("Cell")),
            Stage.Add(new BoxCollider(1, 1, 1).At(-1.6f, 0, 0).Turned(0, 45, 0).OnLayer("Cell")),
        ];

        // The upright boxes around these two reach into the corner, but the shapes do not.
        Stage.Add(new BoxCollider(1, 1, 1).At(1.5f, 0, 1.5f).Turned(0, 45, 0).OnLayer("Cell"));
        Stage.Add(new SphereCollider(1).At(1.8f, 1.8f, 0).OnLayer("Cell"));
        Stage.Add(new SphereCollider(1).OnLayer("Cake"));

        // The list starts with an old entry, so the result is right only if the query clears it
        // first.
        List<Collider> found = [touching[1]];
        Physics.OverlapBox(Vector3.Zero, Vector3.One, "Cell", found);

        Assert.Equal(touching, found);
    }

    // A ring of radius 1 and thickness 0.25, drawn by a child scaled twice: a ray through its hole passes on.
    [GameFact]
    public void A_ray_meets_a_mesh_only_where_its_triangles_are_drawn()
    {
        var mesh = new MeshBuilder();
        mesh.Torus(1, 0.25f, sides: 48, tubeSides: 16);
        var ring = new MeshRenderer(mesh.Build());
        var collider = new MeshCollider(ring);
        var holder = Stage.Add(new Node("Ring").At(0, 2, 0).OnLayer("Cake").And(collider).With(new Node("Scaled").Scaled(2).With(ring)));
        var floor = Stage.Add(new BoxCollider(10, 1, 10).OnLayer("Cake"));

        Assert.Same(floor, Physics.Raycast(Down, "Cake")?.Collider);
        // Scaled by 2, the ring has radius 2 and thickness 0.5 around height 2, so its top is at
        // 2.5 and its outer edge at 2.5 as well.
        var hit = Physics.Raycast(Down with { Origin = new Vector3(2, 10, 0) }, "Cake")!.Value;
        Assert.Same(collider, hit.Collider);
        Assert.Equal(2.5f, hit.Point.Y, tolerance: 0.02f);
        Assert.Same(floor, Physics.Raycast(Down with { Origin = new Vector3(2.6f, 10, 0) }, "Cake")?.Collider);

        // Shrunk for show, the ring is still met where it stood at its rest scale.
        var nearItsEdge = Down with { Origin = new Vector3(2.4f, 10, 0) };
        // At 0.8 the outer edge is at 2.5 · 0.8 = 2, inside the ray at 2.4. With a rest scale of
        // one it counts as 2.5 again.
        holder.Node.Scale = 0.8f;
        Assert.Same(floor, Physics.Raycast(nearItsEdge, "Cake")?.Collider);
        collider.RestScale = Vector3.One;
        Assert.Same(collider, Physics.Raycast(nearItsEdge, "Cake")?.Collider);
    }
}
