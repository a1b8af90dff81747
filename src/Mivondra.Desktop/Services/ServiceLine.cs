namespace Mivondra.Desktop;

/// <summary>The way back from a service to the game: always in a later step, and as well or as badly as the mode says.</summary>
internal sealed class ServiceLine(Run run, bool needsNetwork)
{
    public const int DeferSeconds = 5;
    public const string SetToFail = "the service is set to fail";
    public const string Offline = "the network is not reachable";

    public ServiceMode Mode { get; set; }

    /// <summary>Why a request made now would be refused; none when it would not.</summary>
    public string? Error => Mode == ServiceMode.Fail ? SetToFail
        : needsNetwork && !run.Device.IsOnline ? Offline
        : null;

    public void Answer(Action answer)
    {
        if (Mode == ServiceMode.Defer)
        {
            AnswerLate(answer);
        }
        else
        {
            AnswerPromptly(answer);
        }
    }

    public void AnswerPromptly(Action answer) => Send(answer, steps: 1);

    public void AnswerLate(Action answer) => Send(answer, DeferSeconds * Clock.FrameRate);

    /// <summary>Does the work now, unless the request is refused, and answers with the error of either.</summary>
    public void Serve(Func<string?> work, Action<string?> onFinished)
    {
        string? error = Error ?? work();
        Answer(() => onFinished(error));
    }

    /// <summary>Answers with a list, or with an error and an empty one.</summary>
    public void Fetch<T>(IEnumerable<T> items, Action<IReadOnlyList<T>, string?> onFinished)
    {
        string? error = Error;
        T[] found = error is null ? [.. items] : [];
        Answer(() => onFinished(found, error));
    }

    private void Send(Action answer, int steps)
    {
        if (Mode != ServiceMode.Silent)
        {
            run.Post(CountDown);
        }

        void CountDown()
        {
            if (--steps > 0)
            {
                run.Post(CountDown);
            }
            else
            {
                answer();
            }
        }
    }
}
