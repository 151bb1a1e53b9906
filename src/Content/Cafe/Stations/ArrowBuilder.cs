using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The four bobbing arrows of the first play. Each carries its own zone, which goes when it does.</summary>
internal static class ArrowBuilder
{
    private static readonly Mesh Arrow = MeshBuilder.Build("Arrow", mesh =>
    {
        mesh.Lathe(
            default,
            Palette.Gold,
            16,
            new(0, 0),
            new(0.06f, 0.02f),
            new(0.46f, 0.62f),
            new(0.42f, 0.7f),
            new(0.18f, 0.7f));
        mesh.Drum(Joinery.Up(0.7f), 0.19f, 0.5f, Palette.Gold, 16);
    });

    private static readonly AnimatorGraph Bobbing = new(new AnimationClip("Bob", 0.9f, (phase, bones) =>
    {
        var height = float.SinPi(phase);
        bones[0].Offset.Y = 0.45f * height;
        bones[0].Scale = new Vector3(1.08f - 0.1f * height, 0.9f + 0.12f * height, 1.08f - 0.1f * height);
    })
    { Loops = true });

    public static void Build(Site site)
    {
        var arrows = site.Root.AddChild("Arrows");
        var (cookieRack, cheesecakeRack) = (ToRack(FoodType.Cookie), ToRack(FoodType.Cheesecake));
        var (cookieShelf, cheesecakeShelf) = (ToShelf(FoodType.Cookie), ToShelf(FoodType.Cheesecake));
        site.Bind(arrows, new StartGameArrowPrompts(
            cookieRack.SceneObject,
            cheesecakeRack.SceneObject,
            cookieShelf.SceneObject,
            cheesecakeShelf.SceneObject,
            cookieRack,
            cheesecakeRack,
            cookieShelf,
            cheesecakeShelf));

        Zone ToRack(FoodType food) => Add(arrows, FloorPlan.RackOf(food), FloorPlan.StandAtRack(food)).AddRackZone();

        Zone ToShelf(FoodType food) =>
            Add(arrows, FloorPlan.ShelfOf(food), FloorPlan.StandAtShelf(food)).AddShelfZone();
    }

    private static SceneObject Add(SceneObject arrows, Vector3 station, Vector3 stand)
    {
        var arrow = arrows.AddChild("Arrow", station);
        arrow.IsActive = false;

        // It leans back so that the camera sees its outline rather than its top.
        var model = arrow.AddLeaning("Model", stand - station + Joinery.Up(0.35f), 28);
        model.AddMesh(Arrow, new Material { Glow = 0.35f });
        arrow.Add(new Animator(Bobbing, model.Transform));
        return arrow;
    }
}
