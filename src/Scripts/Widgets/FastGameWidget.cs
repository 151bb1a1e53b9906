/*
 * Runs a countdown as a routine started by each activation, and raises OnTimerEnd when it reaches
 * zero. With timerCount 3 the label reads 3, then 2, 1 and 0 a second apart; a count of zero
 * raises the event without waiting.
 */
namespace Quorvane.UI.Widget;

/// <summary>Counts seconds down to zero while it is active, each with a little pop.</summary>
public sealed class FastGameWidget(Label timerText, int timerCount) : Component
{
    private const float PopScale = 0.8f;
    private const float PopSeconds = 0.3f;

    public event Action? OnTimerEnd;

    protected override void OnActivate() => _ = TimerStart();

    private async Routine TimerStart()
    {
        // Counts on a copy, so the next activation starts from the full count.
        var timerCountTemp = timerCount;
        timerText.Text = timerCountTemp.ToString();
        while (timerCountTemp > 0)
        {
            await Wait.Seconds(1, WhileActive);
            timerCountTemp--;
            timerText.Transform.LocalScale = new Vector3(PopScale);
            timerText.Transform.TweenScale(Vector3.One, PopSeconds);
            timerText.Text = timerCountTemp.ToString();
        }

        OnTimerEnd?.Invoke();
    }
}
