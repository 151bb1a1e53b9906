using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The four bobbing arrows of the first play. Each carries its own zone, which goes when it does.</summary>
internal static class ArrowBuilder
{
    private const float Size = 1;

    /// <summary>From the counter's top to the arrow's tip at the lowest point of its bounce.</summary>
    private const float Clearance = 0.3f;

    private const float Rise = 0.4f;

    private static readonly Sprite Arrow = Sketch.Icon("Arrow", pixels: 256, draw: sketch =>
    {
        const string Outline = "M39 16H61V48H79L50 84L21 48H39Z";
        sketch.Fill(Outline, Theme.Confirm.Deeper(0.9f), swell: 13).Fill(Outline, Palette.White, swell: 11);
        sketch.Fill(Outline, Theme.Confirm, swell: 5).Line("M42 19V45", 6, Theme.Confirm.Lighter(0.55f));
    });

    private static readonly AnimatorGraph Bobbing = new(new AnimationClip("Bob", 0.8f, Bob) { Loops = true });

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

        Zone ToRack(FoodType food) => Add(arrows, FloorPlan.RackOf(food)).AddZoneOver(FloorPlan.RackZone(food));

        Zone ToShelf(FoodType food) => Add(arrows, FloorPlan.ShelfOf(food)).AddZoneOver(FloorPlan.ShelfZone(food));
    }

    /// <summary>
    /// It points down at the counter rather than at the mark: over the mark it would stand on the face of a player
    /// who walks up to it, and a shelf's mark is reached from behind.
    /// </summary>
    private static SceneObject Add(SceneObject arrows, Vector3 station)
    {
        var arrow = arrows.AddChild("Arrow", station);
        arrow.IsActive = false;
        var picture = arrow.AddLeaning("Picture", Joinery.Up(Joinery.CounterHeight + Clearance), CameraBuilder.Pitch);
        picture.Add(new SpriteRenderer(Arrow, new Vector2(Size)) { Pivot = new(0.5f, 0), IsAlwaysVisible = true });
        arrow.Add(new Animator(Bobbing, picture.Transform));
        return arrow;
    }

    /// <summary>A bounce that squashes a little as it lands.</summary>
    private static void Bob(float phase, Span<BonePose> bones)
    {
        var height = float.SinPi(phase);
        bones[0].Offset.Y = Rise * height;
        bones[0].Scale = new Vector3(1.08f - 0.1f * height, 0.9f + 0.12f * height, 1);
    }
}
