using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavrel.Engine;

/// <summary>
/// Sparks, dust or confetti, sent out along its object's +y. Playing, stopping and advancing also reach the particles
/// below it. On a canvas, a <see cref="ParticleImage"/> beside it shows them. Each range is [least, most].
/// </summary>
public sealed class Particles : Renderer
{
    private const int MostAlive = 2000;

    private readonly List<Particle> _alive = [];
    private float _time;
    private float _owed;

    public Particles() => Material = Flare.Glare;

    public bool PlaysOnEnable { get; set; } = true;

    public bool Loops { get; set; }

    /// <summary>The seconds for which it sends particles out, in each loop.</summary>
    public float Duration { get; set; } = 1;

    public float StartDelay { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each loop.</summary>
    public int Burst { get; set; }

    public Vector2 Lifetime { get; set; } = Vector2.One;

    public Vector2 Speed { get; set; } = Vector2.One;

    public Vector2 Size { get; set; } = new(0.1f);

    public float LifetimeFactor { get; set; } = 1;

    public float SpeedFactor { get; set; } = 1;

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>How far from +y they may head, in degrees; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>The size of the box in which they appear.</summary>
    public Vector3 Birthplace { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>Draws each as a streak, as long as the way that it goes in this many seconds.</summary>
    public float Streak { get; set; }

    public List<Colour> Colours { get; set; } = [Colour.White];

    /// <summary>Over a life from 0 to 1.</summary>
    private Curve AlphaOverLife { get; } = new(new(0, 1), new(0.6f, 1), new(1, 0));

    public Curve SizeOverLife { get; set; } = Curve.Constant(1);

    private bool IsEmitting { get; set; }

    public bool IsPlaying => IsEmitting || _alive.Count > 0;

    public int Count => _alive.Count;

    /// <summary>On a canvas they are in its object's space and move with it; elsewhere they stay where they were let go.</summary>
    internal ReadOnlySpan<Particle> Alive => CollectionsMarshal.AsSpan(_alive);

    /// <summary>True after <see cref="Simulate"/>, until it is played again.</summary>
    private bool IsDrivenByHand { get; set; }

    private bool IsOnCanvas => Transform is Box;

    public void Play() => ForFamily(0, static (each, _) => each.Begin());

    /// <summary>Sends out no more; those alive play out.</summary>
    public void Stop() => ForFamily(0, static (each, _) => each.IsEmitting = false);

    public void Clear() => ForFamily(0, static (each, _) => each._alive.Clear());

    /// <summary>Moves them on by that time, whatever the clock does, and holds them there.</summary>
    public void Simulate(float seconds, bool restart = false)
    {
        if (restart)
        {
            Clear();
            Play();
        }

        ForFamily(
            seconds,
            static (each, time) =>
            {
                each.IsDrivenByHand = true;
                for (; time > 0; time -= Clock.StepSeconds)
                    each.Run(Math.Min(time, Clock.StepSeconds));
            }
        );
    }

    internal (float Size, Colour Colour) LookOf(in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        return (
            particle.Size * SizeOverLife.Evaluate(life),
            particle.Colour with
            {
                A = particle.Colour.A * AlphaOverLife.Evaluate(life),
            }
        );
    }

    internal override void Advance()
    {
        if (!IsDrivenByHand && IsPlaying)
            Run(Time.Delta);
    }

    internal override void Submit(View view)
    {
        if (_alive.Count == 0 || IsOnCanvas)
            return;

        var mesh = view.BorrowMesh();
        foreach (var particle in Alive)
        {
            var (size, colour) = LookOf(particle);
            var way = particle.Velocity * Streak;
            var half = way == Vector3.Zero ? view.Right * size / 2 : (way + way.Direction() * size) / 2;
            view.AddFacingQuad(mesh, particle.Position, half, size / 2, colour);
        }

        view.Add(this, mesh, Matrix4x4.Identity, bones: []);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        _alive.Clear();
    }

    private void ForFamily(float argument, Action<Particles, float> act)
    {
        using var family = Scratch<Particles>.Rent();
        foreach (var each in Owner.GetAllBelow(found: family.Items))
            act(each, argument);
    }

    private void Begin() => (IsEmitting, IsDrivenByHand, _time, _owed) = (true, false, 0, Burst);

    private void Run(float seconds)
    {
        seconds *= SimulationSpeed;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_alive))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        _alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        _time += seconds;
        if (IsEmitting && _time >= StartDelay)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        for (_owed += Rate * seconds; _owed >= 1; _owed--)
        {
            if (_alive.Count < MostAlive)
                _alive.Add(Make(World.PresentationDice));
        }

        if (_time >= StartDelay + Duration)
            (IsEmitting, _time, _owed) = (Loops, _time - Duration, _owed + Burst);
    }

    private Particle Make(Dice dice)
    {
        float Within(Vector2 range) => dice.Between(range.X, range.Y);

        var place = Birthplace * (new Vector3(dice.Fraction(), dice.Fraction(), dice.Fraction()) - new Vector3(0.5f));
        var tilt = IsOnCanvas
            ? dice.Between(-Spread, Spread)
            : float.RadiansToDegrees(MathF.Acos(dice.Between(MathF.Cos(float.DegreesToRadians(Spread)), 1)));
        var heading = Rotations.FromEuler(0, IsOnCanvas ? 0 : dice.Between(0, 360), tilt).Turn(Vector3.UnitY);
        return new Particle(
            IsOnCanvas ? place : Transform.ToWorld(place),
            (IsOnCanvas ? heading : Transform.Rotation.Turn(heading)) * Within(Speed) * SpeedFactor,
            Age: 0,
            Within(Lifetime) * LifetimeFactor,
            Within(Size),
            dice.Pick(Colours)
        );
    }
}
