/*
 * Tests particle effects by stepping a started engine and reading either the system's live count
 * or the vertices it draws. The last test watches the memory allocated on this thread while a
 * mixed scene runs.
 */
namespace SixthSlice.Tests.Engine;

public class ParticleTests
{
    [GameFact]
    public void An_effect_emits_its_burst_and_its_rate_and_ends_without_touching_the_dice()
    {
        using var game = TestGame.StartEngine();
        Dice.Seed(1);
        // This is the first value after the seed. Seeding again and finding the same value at the
        // end proves that the effect took none from the shared dice.
        var expected = Dice.Value;
        Dice.Seed(1);
        var effect = Stage.Add(new ParticleSystem(new ParticleStyle { Burst = 10, Rate = 21, Seconds = 0.5f, Life = 2 }));

        game.Step();
        Assert.Equal(10, effect.Count);
        game.Wait(1);
        // The burst gives 10, and a rate of 21 over half a second gives 10.5, of which 10 are
        // whole. With a life of 2 seconds all of them are still there.
        Assert.Equal(20, effect.Count);
        // About 2.6 seconds have now passed, more than the 0.5 of emitting plus the 2 of the last
        // particle's life.
        game.Wait(1.6f);
        Assert.False(effect.IsPlaying);
        Assert.Equal(expected, Dice.Value);
    }

    [GameFact]
    public void In_a_canvas_particles_fall_down_the_screen_however_their_node_is_turned()
    {
        using var game = TestGame.StartEngine();
        var style = new ParticleStyle { Burst = 1, Life = 2, Direction = Vector3.UnitX, Spread = 0, Speed = 100, Gravity = 400 };
        Stage.Add(new Canvas().With(new ParticleSystem(style).At(50, 0).Turned(90)));
        var list = new DrawList();

        game.Step().Wait(1);
        Runtime.Draw(list);

        // Vertices 0 and 2 are opposite corners of the quad, so their mean is the particle's
        // centre.
        var center = (list.Vertices[0].Position + list.Vertices[2].Position) / 2;
        // After one second x is 50 + 100 · 1 = 150 and y is -400 · 1² / 2 = -200. Neither is
        // turned by the node's 90 degrees, and the wider tolerance for y allows for the fall being
        // summed up in steps.
        Assert.Equal(150, center.X, tolerance: 0.1f);
        Assert.Equal(-200, center.Y, tolerance: 4f);
    }

    [GameFact]
    public void A_running_scene_of_models_and_particles_allocates_nothing()
    {
        using var game = TestGame.StartEngine();
        var fountain = new ParticleStyle { Burst = 60, Rate = 30, Life = 0.5f, Speed = (1, 3), Gravity = 2 };
        Stage.Add(new Node().With(
            new Camera().At(0, 0, -10),
            new MeshRenderer(TestModels.Ball) { IsOutlined = true },
            new SpriteRenderer(new Sprite(8, 8, canvas => canvas.Clear(Color.White))),
            new LineRenderer { Points = { Vector3.Zero, Vector3.One } },
            new ParticleSystem(fountain),
            new Canvas().With(
                new ParticleSystem(fountain),
                new ModelView().Sized(200).With(new MeshRenderer(TestModels.Ball)))));
        var list = new DrawList();
        // One second is twice a particle's life, so the burst is gone and particles come and go
        // steadily before the measurement begins.
        Play(frames: 60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Runtime.Step(1f / 60);
                Runtime.Draw(list);
            }
        }
    }
}
