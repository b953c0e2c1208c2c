namespace SixthSlice.Tests.Engine.Graphics;

public class SpriteTests
{
    [Fact]
    public void PixelsLastWhileDrawnAndAreLetGoAfterSomeSecondsUnseen()
    {
        var painted = 0;
        var sprite = new Sprite(8, 8, _ => painted++);
        var seen = sprite.Rasterise(sprite.Size, 1);

        for (var second = 0; second < 12; second++)
        {
            Frames.Pass(1);
            Assert.Same(seen, sprite.Rasterise(sprite.Size, 1));
            Sprite.SweepRasters();
        }

        Frames.Pass(10);
        Sprite.SweepRasters();

        Assert.NotSame(seen, sprite.Rasterise(sprite.Size, 1));
        Assert.Equal(2, painted);
    }
}
