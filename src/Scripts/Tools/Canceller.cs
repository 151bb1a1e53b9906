namespace Quorvane.Tools;

/// <summary>
/// A cancellation source that can be used again. A cancel ends every routine that took its token since the last
/// one, and such a token also tells a late callback that it has been overtaken.
/// </summary>
public sealed class Canceller
{
    private CancellationTokenSource? source;

    public CancellationToken Token => (source ??= new()).Token;

    public void Cancel()
    {
        source?.Cancel();
        source = null;
    }

    /// <summary>Ends what is running and gives the token for its successor.</summary>
    public CancellationToken Restart()
    {
        Cancel();
        return Token;
    }
}
