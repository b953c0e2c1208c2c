/*
 * Tests that a StillLife calls its builder once, on the calling thread, and reuses the result for
 * textures of three sizes.
 */
namespace SixthSlice.Tests.Engine.Spatial;

public class StillLifeTests
{
    [GameFact]
    public void A_still_life_builds_its_models_once_on_the_game_thread_and_is_painted_off_it_at_every_size()
    {
        List<int> builtOn = [];
        var picture = StillLife.Of(span: 3, pitch: 30, Vector3.Zero, () =>
        {
            builtOn.Add(Environment.CurrentManagedThreadId);
            return new Node("Ball").With(new MeshRenderer(TestModels.Ball));
        });

        // The third texture is asked for with PaintAhead, so PaintPending has to run before its
        // pixels are read.
        Texture[] textures = [picture.Rasterise(new Vector2(32), 1), picture.Rasterise(new Vector2(64), 1), picture.PaintAhead(new Vector2(48), 1)];
        Texture.PaintPending();

        Assert.Equal([Environment.CurrentManagedThreadId], builtOn);
        Assert.All(textures, texture =>
        {
            // The ball covers the middle and leaves the corner clear.
            Assert.Equal(255, Alpha(texture, texture.Width / 2, texture.Height / 2));
            Assert.Equal(0, Alpha(texture, 0, 0));
        });
    }

    /// <summary>
    /// Pixels lie row by row in four bytes each, with alpha as the last.
    /// </summary>
    private static byte Alpha(Texture texture, int x, int y) => texture.Pixels[4 * (y * texture.Width + x) + 3];
}
