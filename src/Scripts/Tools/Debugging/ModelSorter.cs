namespace Quorvane.Tools;

/// <summary>Lays the models under an object out on a grid, to look at them side by side.</summary>
/// <param name="showRowCount">Whether rows hold <paramref name="rowCount"/> models, instead of one holding all.</param>
public sealed class ModelSorter(
    bool hasCustomContainer = false,
    Transform? container = null,
    bool showRowCount = false,
    int rowCount = 5,
    float horizontalSpacing = 1,
    float verticalSpacing = 0) : Component
{
    public void SortModelsWithInstructions()
    {
        if (!hasCustomContainer || container is null)
            container = Transform;

        var models = container.Children
            .Where(model => model.SceneObject.IsActiveInScene)
            .OrderBy(model => model.Position.X)
            .ToArray();
        ArrangeModels(models, Math.Max(1, showRowCount ? rowCount : models.Length), horizontalSpacing, verticalSpacing);
    }

    private static void ArrangeModels(Transform[] models, int rowSize, float hSpacing, float vSpacing)
    {
        foreach (var (index, model) in models.Index())
        {
            var (row, column) = Math.DivRem(index, rowSize);
            model.Position = new Vector3(column * hSpacing, -row * vSpacing, 0);
        }
    }
}
