using Quorvane.AI;

namespace Quorvane.Main;

/// <summary>Where customers pay, once the cashier is hired or the player stands in; until then it blinks.</summary>
/// <param name="workerCashierModel">The cashier's figure, which is active once it has been bought.</param>
public sealed class CashRegister(
    PastryBox pastryBox,
    MoneyPlace moneyPlace,
    SceneObject workerCashierModel,
    SpriteRenderer promptSpriteRenderer,
    float fadeDuration = 0.9f) : Component
{
    private bool isPlayerInCashRegister;
    private Tween? fadeTween;
    private bool promptIsActive;

    public PastryBox PastryBox => pastryBox;
    public MoneyPlace MoneyPlace => moneyPlace;
    public bool HasCashier => workerCashierModel.IsActive || isPlayerInCashRegister;
    public bool IsPromptActive => promptIsActive;

    public void Setup()
    {
        pastryBox.Setup();
        moneyPlace.Setup();
        StopFadeLoop();
    }

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    public void SelfReset() => pastryBox.ResetPastryBox();

    /// <summary>A hidden zone reports no exits, and nobody waits at a hidden register.</summary>
    protected override void OnDeactivate()
    {
        isPlayerInCashRegister = false;
        ShowPrompt(false);
    }

    protected override void OnZoneEnter(Collider body)
    {
        if (body.TryGet(out Player? _))
        {
            isPlayerInCashRegister = true;
            ShowPrompt(false);
        }

        if (body.TryGet(out AICustomer? _))
            ShowPrompt(!HasCashier);
    }

    protected override void OnZoneExit(Collider body)
    {
        if (body.TryGet(out Player? _))
            isPlayerInCashRegister = false;
    }

    private void ShowPrompt(bool isNeeded)
    {
        if (isNeeded && !promptIsActive)
            StartFadeLoop();
        else if (!isNeeded && promptIsActive)
            StopFadeLoop();
    }

    private void StartFadeLoop()
    {
        promptIsActive = true;

        // The blink swings back to where it began, which must not be the middle of a fade-out.
        promptSpriteRenderer.Alpha = 0;
        FadePromptTo(1).Eased(Ease.InOutQuad).Looped(LoopKind.Yoyo);
    }

    private void StopFadeLoop()
    {
        promptIsActive = false;
        FadePromptTo(0);
    }

    private Tween FadePromptTo(float alpha)
    {
        fadeTween?.Kill();
        return fadeTween = promptSpriteRenderer.TweenAlpha(alpha, fadeDuration);
    }
}
