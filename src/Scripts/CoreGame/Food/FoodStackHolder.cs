using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>One slot of a carried stack. It sits on an anchor, its parent, and shows an item's model.</summary>
public sealed class FoodStackHolder(MeshRenderer meshRenderer, MeshHolder meshFilter) : Component
{
    private const float smoothHideDuration = 0.3f;

    private Tween? shrink;
    private Tween? glide;
    private bool isSent;

    /// <summary>The station's item whose model it shows, or last showed.</summary>
    public Food? CurrentFood { get; private set; }

    public FoodType SelfFoodType { get; private set; } = FoodType.None;
    public bool IsSelfFoodExist { get; private set; }

    /// <summary>Its item is promised to a shelf, the bin or the box, and nothing else may take it.</summary>
    public bool IsSent => isSent;

    /// <summary>It is away from its anchor until it lands, even if a reset has emptied it meanwhile.</summary>
    public bool IsInFlight { get; private set; }

    public bool IsFree => !IsSelfFoodExist && !IsInFlight;

    public void ShowFood(Food food)
    {
        shrink?.Complete();
        CurrentFood = food;
        food.LendModelTo(meshRenderer, meshFilter);
        Transform.LocalScale = food.ModelLocalScale;
        SceneObject.IsActive = true;
        IsSelfFoodExist = true;
        SelfFoodType = food.FoodType;
    }

    public void HideFoodAndReset()
    {
        shrink?.Complete();
        Empty();
        Vanish(Transform.LocalScale);
    }

    public void SmoothHideFoodAndReset()
    {
        shrink?.Complete();
        Empty();
        var fullScale = Transform.LocalScale;
        shrink = Transform.TweenScale(Vector3.Zero, smoothHideDuration)
            .Eased(Ease.InBack)
            .Then(() => Vanish(fullScale));
    }

    /// <summary>Glides onto its anchor, unless it is on its way somewhere else.</summary>
    public void ResetPositionAndRotation()
    {
        if (isSent || IsInFlight)
            return;

        var duration = PlayerSettings.ImmutableValue.FoodStackHolderResetPositionDuration;
        glide?.Kill();
        glide = Tween.Sequence()
            .Next(Transform.TweenLocalPosition(Vector3.Zero, duration))
            .Alongside(Transform.TweenLocalRotation(Quaternion.Identity, duration));
    }

    public void ResetLocalPosition() => Transform.LocalPosition = Vector3.Zero;

    public void SetSentStatus() => isSent = true;

    public void MoveToTarget(Transform target, float duration, float height, Action? OnComplete = null)
    {
        glide?.Kill();
        IsInFlight = true;
        Transform.MoveDynamicWithParabolicCurveTo(target, duration, height, () =>
        {
            IsInFlight = false;
            OnComplete?.Invoke();
        });
    }

    private void Empty()
    {
        SelfFoodType = FoodType.None;
        IsSelfFoodExist = isSent = false;
    }

    private void Vanish(Vector3 fullScale)
    {
        glide?.Kill();
        meshRenderer.IsEnabled = false;
        SceneObject.IsActive = false;
        Transform.LocalPose = Pose.Identity with { Scale = fullScale };
    }
}
