/*
 * Checks when a sprite's pixels are painted, on which thread, and how long they are kept.
 * Rasterise and PaintAhead hand back a texture that may not be painted yet, and
 * Texture.PaintPending works off what is waiting. The tests call PaintPending by hand to stand for
 * the end of a frame, so the number of calls between asserts matters.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace SixthSlice.Tests.Engine.Graphics;

public class SpriteTests
{
    [Fact]
    public void PixelsLastWhileDrawnAndAreLetGoAfterSomeSecondsUnseen()
    {
        var painted = 0;
        var sprite = new Sprite(8, 8, _ => painted++);
        var seen = sprite.Rasterise(sprite.Size, 1);

        // Twelve seconds in use outlast the ten unseen seconds below, so asking for the picture
        // must renew its time.
        for (var second = 0; second < 12; second++)
        {
            Frames.Pass(1);
            Assert.Same(seen, sprite.Rasterise(sprite.Size, 1));
            Sprite.SweepRasters();
        }

        Frames.Pass(10);
        Sprite.SweepRasters();

        Assert.NotSame(seen, sprite.Rasterise(sprite.Size, 1));
        Texture.PaintPending();
        // Two paintings for two textures show that the repeated requests in the loop painted
        // nothing.
        Assert.Equal(2, painted);
    }

    [Fact]
    public void PicturesAskedForInAFrameArePaintedTogetherAtItsEndOrWhenFirstRead()
    {
        // A bag can take entries from several threads at once but keeps no order, so later asserts
        // look at its count and not its sequence.
        var painted = new ConcurrentBag<int>();
        var sprites = Enumerable.Range(0, 8).Select(shade => new Sprite(16, 16, canvas =>
        {
            painted.Add(shade);
            canvas.Clear(new SKColor((byte)(30 * shade), 0, 0, 255));
        })).ToArray();

        var textures = sprites.Select(sprite => sprite.Rasterise(sprite.Size, 1)).ToArray();
        Assert.Empty(painted);
        // Reading the pixels paints this texture alone, with red 30 * 3 = 90, and leaves the other
        // seven waiting.
        Assert.Equal(90, textures[3].Pixels[0]);
        Assert.Equal([3], painted);

        Texture.PaintPending();
        Assert.Equal(8, painted.Count);
        Assert.Equal([0, 30, 60, 90, 120, 150, 180, 210], textures.Select(texture => (int)texture.Pixels[0]));
    }

    [Fact]
    public void APictureThatFailsToPaintIsReportedAndLeftClear()
    {
        List<Exception> reported = [];
        void Hear(Exception fault)
        {
            // Faults.Reported is shared by all code in the process, so faults from elsewhere are
            // ignored.
            if (fault.Message == "no paint")
                reported.Add(fault);
        }
        var failing = new Sprite(4, 4, _ => throw new InvalidOperationException("no paint")).Rasterise(new Vector2(4), 1);
        var fine = new Sprite(4, 4, canvas => canvas.Clear(SKColors.White)).Rasterise(new Vector2(4), 1);

        Faults.Reported += Hear;
        try
        {
            Texture.PaintPending();
        }
        finally
        {
            // The event is static and would keep calling this handler after the test.
            Faults.Reported -= Hear;
        }

        Assert.Single(reported);
        Assert.All(failing.Pixels, channel => Assert.Equal(0, channel));
        // The second picture is still painted, so one failure does not end the batch.
        Assert.All(fine.Pixels, channel => Assert.Equal(255, channel));
    }

    [GameFact]
    public void APicturePaintedAheadIsPaintedOnAWorkerOnceAndFoundReadyByTheFrameThatShowsIt()
    {
        var (prepared, painters) = (new ConcurrentBag<int>(), new ConcurrentBag<int>());
        // The outer function runs on the game thread and returns the painter, which then runs on a
        // worker. The two bags record the thread of each half.
        var sprite = Sprite.Prepared(16, 16, () =>
        {
            prepared.Add(Environment.CurrentManagedThreadId);
            return canvas =>
            {
                painters.Add(Environment.CurrentManagedThreadId);
                canvas.Clear(SKColors.White);
            };
        });

        var ahead = sprite.PaintAhead(sprite.Size, 1);
        var busy = new Sprite(16, 16, canvas => canvas.Clear(SKColors.Black)).Rasterise(new Vector2(16), 1);
        Assert.Same(ahead, sprite.PaintAhead(sprite.Size, 1));
        // An ordinary picture is waiting, so this call paints it and puts off the one asked for
        // ahead. The next call finds nothing else to do and starts it.
        Texture.PaintPending();
        Assert.True(busy.IsPainted);
        Assert.False(ahead.IsPainted);

        Texture.PaintPending();
        Assert.True(SpinWait.SpinUntil(() => ahead.IsPainted, TimeSpan.FromSeconds(10)));

        // The same size and scale find the texture painted ahead, so showing it costs no second
        // painting.
        Assert.Same(ahead, sprite.Rasterise(sprite.Size, 1));
        Texture.PaintPending();
        Assert.Equal([Environment.CurrentManagedThreadId], prepared);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
        Assert.All(ahead.Pixels, channel => Assert.Equal(255, channel));
    }

    [GameFact]
    public void PlainPicturesPaintedAheadArePaintedOneOnEachQuietFrameOnTheGameThread()
    {
        var painters = new ConcurrentBag<int>();
        var textures = Enumerable.Range(0, 2).Select(_ => new Sprite(8, 8, canvas =>
        {
            painters.Add(Environment.CurrentManagedThreadId);
            canvas.Clear(SKColors.White);
        }).PaintAhead(new Vector2(8), 1)).ToArray();

        // A sprite without a prepared painter stays on the game thread, and each call with nothing
        // more urgent paints one of them.
        Texture.PaintPending();
        Assert.Equal([true, false], textures.Select(texture => texture.IsPainted));
        Texture.PaintPending();
        Assert.All(textures, texture => Assert.True(texture.IsPainted));
        Assert.All(painters, painter => Assert.Equal(Environment.CurrentManagedThreadId, painter));
    }

    [GameFact]
    public void APaintingAheadThatFailsIsReportedOnTheGameThreadWithTheNextPaintings()
    {
        List<int> reportedOn = [];
        void Hear(Exception fault)
        {
            if (fault.Message == "no paint ahead")
                reportedOn.Add(Environment.CurrentManagedThreadId);
        }
        Faults.Reported += Hear;
        try
        {
            var failing = new Sprite(4, 4, _ => throw new InvalidOperationException("no paint ahead")).PaintAhead(new Vector2(4), 1);
            Texture.PaintPending();
            // IsPainted turns true for a failed painting too, so a waiting caller is not left
            // hanging. The fault is held until the next PaintPending.
            Assert.True(SpinWait.SpinUntil(() => failing.IsPainted, TimeSpan.FromSeconds(10)));
            Assert.Empty(reportedOn);

            Texture.PaintPending();
            Assert.Equal([Environment.CurrentManagedThreadId], reportedOn);
            Assert.All(failing.Pixels, channel => Assert.Equal(0, channel));
        }
        finally
        {
            Faults.Reported -= Hear;
        }
    }
}
