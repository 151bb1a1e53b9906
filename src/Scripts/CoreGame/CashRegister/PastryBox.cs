using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>
/// The take-away box: it pops in, opens, shows what lands in it, closes and flies to its customer. Its opening clip
/// must end by calling <see cref="OpenBoxAccess"/>, and its closing clip <see cref="OpenPackAccess"/>.
/// </summary>
/// <param name="targetTrasnform">The display of the packed food, to which the renderer and the filter belong.</param>
public sealed class PastryBox(
    Animator animator,
    MeshRenderer meshRenderer,
    MeshHolder meshFilter,
    Transform targetTrasnform) : Component
{
    private const string State = "State";
    private const int Idle = 0;
    private const int Opening = 1;
    private const int Closing = 2;

    private readonly Canceller openBoxTokenSource = new();
    private readonly Canceller packBoxTokenSource = new();
    private Vector3 initialPosition;
    private Tween? popIn;
    private bool isBoxOpened;
    private bool isBoxPacked;

    /// <summary>Where a customer's food flies to.</summary>
    public Transform TargetTrasnform => targetTrasnform;

    private static CashRegisterSettings.PastryBoxSettings Settings => CashRegisterSettings.ImmutableValue.PastryBox;

    public void Setup()
    {
        isBoxOpened = isBoxPacked = false;
        initialPosition = Transform.LocalPosition;
        Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Breaks off whatever the box is doing. If it is in the air, it flies on unseen.</summary>
    public void ResetPastryBox()
    {
        openBoxTokenSource.Cancel();
        packBoxTokenSource.Cancel();
        popIn?.Kill();
        isBoxOpened = isBoxPacked = false;
        animator.Set(State, Idle);
        HideFood();
        Transform.LocalPosition = initialPosition;
        Transform.LocalScale = Vector3.Zero;
    }

    public void OpenBox()
    {
        animator.Set(State, Idle);
        popIn?.Kill();
        Transform.LocalScale = Vector3.One;
        popIn = SceneObject.PopIn(Settings.BornTime, Settings.EaseOpen).Then(() => animator.Set(State, Opening));
        AwaitOpening(openBoxTokenSource.Restart()).NoteInterruption();
    }

    public void ShowFood(Food food)
    {
        food.LendModelTo(meshRenderer, meshFilter);
        targetTrasnform.LocalScale = food.ModelLocalScale with { Y = targetTrasnform.LocalScale.Y };
        targetTrasnform.SceneObject.IsActive = true;
    }

    public void HideFood()
    {
        meshRenderer.IsEnabled = false;
        meshFilter.Mesh = null;
        targetTrasnform.SceneObject.IsActive = false;
    }

    public void CloseBoxAndSendTo(Transform target, Action? OnComplete)
    {
        // The end of a pop-in would open the box again.
        popIn?.Complete();
        animator.Set(State, Closing);
        PackAndSend(target, OnComplete, packBoxTokenSource.Restart()).NoteInterruption();
    }

    public void OpenBoxAccess() => isBoxOpened = true;

    public void CloseBoxAccess() => isBoxOpened = false;

    public void OpenPackAccess() => isBoxPacked = true;

    public void ClosePackAccess() => isBoxPacked = false;

    private async Routine AwaitOpening(CancellationToken reset)
    {
        await Wait.Until(() => isBoxOpened, reset);
        CloseBoxAccess();
    }

    private async Routine PackAndSend(Transform target, Action? OnComplete, CancellationToken reset)
    {
        await Wait.Until(() => isBoxPacked, reset);
        HideFood();
        ClosePackAccess();
        var (duration, height) = (Settings.MoveCurveToTargetDuration, Settings.MoveCurveToTargetHeight);
        Transform.MoveDynamicWithParabolicCurveTo(target, duration, height, Land);

        void Land()
        {
            Transform.LocalPosition = initialPosition;
            if (!reset.IsCancellationRequested)
            {
                SceneObject.IsActive = false;
                Transform.LocalScale = Vector3.Zero;
            }

            OnComplete?.Invoke();
        }
    }
}
