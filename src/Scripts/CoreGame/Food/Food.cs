using Quorvane.Tools;

namespace Quorvane.Main;

/// <summary>An item in a station's slot. Food is never made or destroyed, only shown, hidden and moved.</summary>
/// <param name="foodSceneObject">The model, a child of the item's own object.</param>
public sealed class Food(FoodType foodType, SceneObject foodSceneObject) : Component
{
    private const float smoothShowHideDuration = 0.25f;

    private Tween? bornEffect;

    public FoodType FoodType { get; set; } = foodType;
    public MeshRenderer MeshRenderer => field ??= foodSceneObject.Get<MeshRenderer>();
    public MeshHolder MeshFilter => field ??= foodSceneObject.Get<MeshHolder>();
    public Vector3 ModelLocalScale => foodSceneObject.Transform.LocalScale;

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    public void ShowWithBornEffect(float scaleDuration = smoothShowHideDuration, Ease ease = Ease.OutBack)
    {
        // A half-grown model must not pass for its full size.
        bornEffect?.Complete();
        bornEffect = foodSceneObject.PopIn(scaleDuration, ease);
        Show();
    }

    public void ShowWithReplacedMesh(MeshRenderer meshRenderer, MeshHolder meshFilter)
    {
        MeshRenderer.Material = meshRenderer.Material;
        MeshFilter.Mesh = meshFilter.Mesh;
        Show();
    }

    /// <summary>Makes another renderer look like this item.</summary>
    public void LendModelTo(MeshRenderer meshRenderer, MeshHolder meshFilter)
    {
        meshRenderer.Material = MeshRenderer.Material;
        meshFilter.Mesh = MeshFilter.Mesh;
        meshRenderer.IsEnabled = true;
    }
}
