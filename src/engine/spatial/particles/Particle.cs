/*
 * Holds the state of one particle and works out its look at its present age. Spawn draws the
 * lasting traits from the style once; Advance then changes only age, velocity and offset, while
 * ColorNow and Axes derive fade, growth and turn afresh from the age. The owning system advances
 * its particles, drops the dead and only then spawns, so a new one starts at age 0 without a step.
 */
namespace SixthSlice.Engine.Spatial.Particles;

/// <summary>One speck of an effect, placed relative to its system's node.</summary>
internal struct Particle
{
    public Vector3 Offset;
    private Vector3 _velocity;
    private Color _color;
    private float _age;
    private float _life;
    private float _size;
    private float _angle;
    private float _spin;
    private float _flutter;

    public readonly bool IsAlive => _age < _life;

    public static Particle Spawn(ParticleStyle style, Random random, bool isFlat)
    {
        var direction = isFlat ? DirectionInFan(style, random) : DirectionInCone(style, random);
        var inArea = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        return new Particle
        {
            Offset = inArea * style.Area + direction * style.Radius.Draw(random),
            _velocity = direction * style.Speed.Draw(random),
            _color = style.Colors[random.Next(style.Colors.Count)],
            _life = style.Life.Draw(random),
            _size = style.Size.Draw(random),
            _angle = float.DegreesToRadians(style.Angle.Draw(random)),
            _spin = float.DegreesToRadians(style.Spin.Draw(random)),
            _flutter = style.Flutter.Draw(random),
        };
    }

    public void Advance(float seconds, float gravity, float keptSpeed)
    {
        _age += seconds;
        // Gravity comes before drag, and the offset then uses the new velocity. keptSpeed is the
        // share of speed left after this step, so 1 means no drag.
        _velocity = (_velocity - Vector3.UnitY * gravity * seconds) * keptSpeed;
        Offset += _velocity * seconds;
    }

    public readonly Color ColorNow(ParticleStyle style)
    {
        var color = Color.Lerp(_color, style.EndColor ?? _color, _age / _life);
        return color.WithAlpha(Math.Clamp(color.A * style.AlphaOverLife.Evaluate(_age / _life), 0, 1));
    }

    /// <summary>The ways from the middle to the right and the top edge, as the viewer sees them.</summary>
    public readonly (Vector2 Right, Vector2 Up) Axes(ParticleStyle style, Vector2 proportions)
    {
        var half = proportions * _size * style.SizeOverLife.Evaluate(_age / _life) / 2;
        var (sin, cos) = MathF.SinCos(_angle + _spin * _age);
        // At a flutter of 1 the height factor runs from 1 at birth through 0 at half a second to
        // -1, upside down, at one second.
        return (new Vector2(cos, sin) * half.X, new Vector2(-sin, cos) * half.Y * MathF.Cos(MathF.PI * _flutter * _age));
    }

    private static Vector3 DirectionInFan(ParticleStyle style, Random random)
    {
        var stray = float.DegreesToRadians(new Interval(-style.Spread, style.Spread).Draw(random));
        var (sin, cos) = MathF.SinCos(MathF.Atan2(style.Direction.Y, style.Direction.X) + stray);
        return new Vector3(cos, sin, 0);
    }

    private static Vector3 DirectionInCone(ParticleStyle style, Random random)
    {
        var axis = Vector3.Normalize(style.Direction);
        // The helper axis must not be parallel to the cone's, or the cross product would vanish: a
        // Direction of UnitY takes UnitX.
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.5f ? Vector3.UnitY : Vector3.UnitX));
        // Drawing the cosine evenly, rather than the angle, spreads directions evenly over the
        // cap; a Spread of 90 draws from 0 to 1, half a sphere.
        var along = new Interval(MathF.Cos(float.DegreesToRadians(style.Spread)), 1).Draw(random);
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return axis * along + (across * cos + Vector3.Cross(axis, across) * sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0));
    }
}
