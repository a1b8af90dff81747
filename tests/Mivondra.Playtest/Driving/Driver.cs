using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Mivondra.Playtest;

/// <summary>A player's seat at a running game: eyes, a pointer, the back key, and patience counted in steps.</summary>
internal abstract partial class Driver : IDisposable
{
    private const float DefaultPatience = 30;

    /// <summary>Raised after every step, whoever took it.</summary>
    public event Action? Stepped;

    /// <summary>Tells how much real time each step took.</summary>
    public event Action<TimeSpan>? StepTimed;

    public abstract Run Run { get; }

    public abstract int Seed { get; }

    /// <summary>The warnings and errors logged so far.</summary>
    public abstract IEnumerable<string> Complaints { get; }

    /// <summary>This game's state. Asking for it also makes this game the one that every <c>Instance</c> means.</summary>
    public GameManager State
    {
        get
        {
            Run.Enter();
            return GameManager.Instance;
        }
    }

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            StepOnce();
            StepTimed?.Invoke(Stopwatch.GetElapsedTime(start));
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets so much game time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FrameRate));

    /// <summary>Steps until a condition holds, and answers how many steps that took.</summary>
    /// <exception cref="TimeoutException">It did not hold within so many seconds of game time.</exception>
    public int WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Run.Enter();
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= seconds * Clock.FrameRate)
            {
                throw new TimeoutException($"Waited {seconds} s in vain for {what}. {Describe()}");
            }

            Step();
        }

        return frames;
    }

    public T WaitFor<T>(float seconds = DefaultPatience)
        where T : Component
    {
        WaitUntil(() => Find<T>() is not null, seconds, typeof(T).Name);
        return Get<T>();
    }

    public void WaitUntilGone<T>(float seconds = DefaultPatience)
        where T : Component => WaitUntil(() => Find<T>() is null, seconds, $"{typeof(T).Name} to go");

    /// <summary>Lets the clock run on without a step, as while the window is minimised. Answers whether this game's clock can.</summary>
    public virtual bool Sleep(TimeSpan span) => false;

    /// <summary>Sends an event without taking the step that handles it.</summary>
    public abstract void Queue(InputEvent input);

    public abstract void Dispose();

    protected abstract void StepOnce();
}
