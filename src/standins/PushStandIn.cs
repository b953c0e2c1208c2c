/*
 * Imitates push messaging: subscriptions are recorded, and results arrive through callbacks after
 * the conduct's delay. Subscribe and RequestPermission both take their finished task from Outcome.
 * GetToken hands over the one token that this instance made when it was created, so another
 * instance has another token.
 */
namespace SixthSlice.StandIns;

/// <summary>A push service that hands out a token and never has a message.</summary>
internal sealed class PushStandIn : IPushMessaging
{
    private readonly RecordFile _record = new("push");
    private readonly string _token = "stand-in-" + Guid.NewGuid().ToString("N");

    /// <summary>
    /// The empty accessors drop each handler, as there is never a message to raise.
    /// </summary>
    public event Action<PushMessage>? MessageReceived { add { } remove { } }

    public event Action<string>? TokenReceived;

    public bool RegistersOnStart { get; set; }

    private static Conduct Conduct => StandInSettings.Current.Push;

    public void Subscribe(string topic, Action<Task> done)
    {
        _record.Add("subscribe", new { topic });
        Conduct.Answer(() => done(Outcome()));
    }

    public void RequestPermission(Action<Task> done) => Conduct.Answer(() => done(Outcome()));

    public void GetToken(Action<string> done) => Conduct.Answer(() =>
    {
        // With either fault neither TokenReceived nor done is called, so a caller must not wait
        // for the token without a way out.
        if (!Conduct.Works)
            return;

        TokenReceived?.Invoke(_token);
        done(_token);
    });

    /// <summary>
    /// Turns the fault into a finished task: cancelled for Unavailable, faulted with code 500 for
    /// Failing. The token has to be cancelled already, since Task.FromCanceled throws for one that
    /// is not.
    /// </summary>
    private static Task Outcome() => Conduct.Fault switch
    {
        Fault.Unavailable => Task.FromCanceled(new CancellationToken(canceled: true)),
        Fault.Failing => Task.FromException(new PushException(Conduct.FailingError.Code, Conduct.FailingError.Message)),
        _ => Task.CompletedTask,
    };
}
