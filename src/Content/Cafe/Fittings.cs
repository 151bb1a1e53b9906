using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The small parts that many of the café's builders fit to their objects.</summary>
internal static class Fittings
{
    /// <summary>The height of every zone and solid: above anybody's feet, wherever they sit or stand.</summary>
    public const float Headroom = 2;

    public static TextStyle Lettering(float size) =>
        new(Font.Bold, size) { Outline = 0.14f, OutlineColor = Palette.Ink };

    /// <summary>A child that shows a mesh which nothing else shares.</summary>
    public static SceneObject AddModel(
        this SceneObject parent,
        string name,
        Vector3 position,
        Action<MeshBuilder> model) =>
        parent.AddChild(name, position).AddMesh(MeshBuilder.Build(name, model)).SceneObject;

    /// <summary>Something that lies flat on the floor and casts no shadow.</summary>
    public static void AddMarking(this SceneObject parent, string name, Action<MeshBuilder> model) =>
        parent.AddChild(name).AddMesh(MeshBuilder.Build(name, model), Material.Shadowless);

    /// <summary>A child that leans back by a pitch; at 90 degrees a flat picture on it lies on the floor.</summary>
    public static SceneObject AddLeaning(this SceneObject parent, string name, Vector3 position, float pitch)
    {
        var child = parent.AddChild(name, position);
        child.Transform.LocalRotation = Rotations.FromAngles(pitch, 0, 0);
        return child;
    }

    /// <summary>Makes a rounded rectangle of the floor stop the player.</summary>
    public static void AddSolid(this SceneObject parent, Vector2 size, Vector3 foot = default, float rounding = 0.1f) =>
        parent.AddSolid(new Solid(new Shape(size.AtHeight(Headroom), rounding, foot)));

    public static void AddRoundSolid(this SceneObject parent, float radius, Vector3 foot = default) =>
        parent.AddSolid(new Vector2(2 * radius), foot, radius);

    public static void AddSolid(this SceneObject parent, Solid solid)
    {
        var child = parent.AddChild("Solid");
        child.Layer = GameLayers.StoppableWall;
        child.Add(solid);
    }

    public static Zone AddZone(this SceneObject owner, Vector2 size, Vector3 foot = default, float rounding = 0) =>
        owner.Add(new Zone(new Shape(size.AtHeight(Headroom), rounding, foot)));

    public static Zone AddRoundZone(this SceneObject owner, float radius) =>
        owner.Add(new Zone(Shape.Cylinder(radius, Headroom)));

    public static Food AddFood(this SceneObject parent, FoodType food, Vector3 position)
    {
        var slot = parent.AddChild(food.ToString(), position);
        return slot.Add(new Food(food, slot.AddChild("Model").AddMesh(Foods.MeshOf(food)).SceneObject));
    }

    /// <summary>The body of a rack or a shelf, with its food's picture on the front.</summary>
    public static SceneObject AddFoodCounter(this SceneObject parent, FoodType food, Vector3 position, Mesh mesh)
    {
        var counter = parent.AddChild($"{food} {mesh.Name.ToLowerInvariant()}", position).AddMesh(mesh).SceneObject;
        counter.AddSolid(CounterMeshes.FoodCounterSize);
        counter.AddLeaning("Picture", CounterMeshes.Badge, CounterMeshes.BadgeTilt)
            .Add(new SpriteRenderer(Foods.PictureOf(food), new Vector2(1.7f * CounterMeshes.BadgeRadius)));
        return counter;
    }

    /// <summary>Parcels on the plot of a counter that is not bought yet. They stay, hidden inside it.</summary>
    public static void AddDelivery(this SceneObject parent, Vector3 position, Vector2 counterSize, Color ribbon)
    {
        var delivery = parent.AddModel("Delivery", position, mesh =>
        {
            mesh.Delivery(default, ribbon);
            mesh.Mat(Joinery.Up(2 * Joinery.Layer), counterSize - new Vector2(0.1f), ribbon.Lighter(0.55f), 0.14f);
        });
        delivery.AddSolid(new Vector2(1.7f, 0.7f));
    }

    /// <summary>A pile that fills layer by layer, and the zone in which the player collects it.</summary>
    public static MoneyPlace AddMoneyPile(
        this SceneObject parent,
        Site site,
        Vector3 position,
        int columns,
        int rows,
        int layers)
    {
        var pile = parent.AddChild("Money pile", position);
        pile.AddZone(new Vector2(columns * Goods.BaleWidth + 0.3f, rows * Goods.BaleDepth + 0.3f));
        var bales =
            from layer in Enumerable.Range(0, layers)
            from z in Joinery.Spread(rows, -Goods.BaleDepth)
            from x in Joinery.Spread(columns, Goods.BaleWidth)
            select pile.AddChild("Bale", new(x, FloorMeshes.MarkHeight + layer * Goods.BaleHeight, z));
        return pile.Add(new MoneyPlace(site.Audio, [.. bales.Select(AsBale)]));

        static MoneyBale AsBale(SceneObject bale) => bale.AddMesh(Goods.MoneyBale).SceneObject.Add(new MoneyBale());
    }

    /// <summary>A clip that holds one pose.</summary>
    public static AnimationClip Still(string name, PoseSampler pose) => new(name, 0.01f, pose);
}
