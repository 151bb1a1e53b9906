using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The small parts that many of the café's builders fit to their objects.</summary>
internal static class Fittings
{
    /// <summary>The height of every zone and solid: above anybody's feet, wherever they sit or stand.</summary>
    public const float Headroom = 2;

    public static Vector2 BalePitch { get; } = new(Goods.BaleWidth + 0.05f, Goods.BaleDepth + 0.05f);

    public static TextStyle Lettering(float size) =>
        new(Font.Bold, size) { Outline = 0.14f, OutlineColor = Palette.Ink };

    /// <summary>A child that shows a mesh which nothing else shares.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Vector3 foot, Action<MeshBuilder> model) =>
        parent.AddChild(name, foot).AddMesh(MeshBuilder.Build(name, model)).SceneObject;

    /// <summary>A model that stops the player on a rectangle of the floor.</summary>
    public static SceneObject AddPiece(this SceneObject parent, Vector3 foot, Vector2 size, Action<MeshBuilder> model)
    {
        var piece = parent.AddModel("Furniture", foot, model);
        piece.AddSolid(size);
        return piece;
    }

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

    public static void AddRoundSolid(this SceneObject parent, float radius) =>
        parent.AddSolid(new Vector2(2 * radius), rounding: radius);

    public static void AddSolid(this SceneObject parent, Solid solid)
    {
        var child = parent.AddChild("Solid");
        child.Layer = GameLayers.StoppableWall;
        child.Add(solid);
    }

    public static Zone AddZone(this SceneObject owner, Vector2 size, Vector3 foot = default, float rounding = 0) =>
        owner.Add(new Zone(new Shape(size.AtHeight(Headroom), rounding, foot)));

    /// <summary>A zone over a rectangle of the floor, given in the world, on an object that is not turned.</summary>
    public static Zone AddZoneOver(this SceneObject owner, Rect area) =>
        owner.AddZone(area.Size, (area.Center - owner.Transform.Position.OnGround()).AtHeight(0));

    /// <summary>A round zone over a round mark, which reaches past it on the camera's side.</summary>
    public static Zone AddZoneOverDisc(this SceneObject owner, float radius)
    {
        var reach = radius + FloorPlan.Overhang / 2;
        return owner.AddZone(new Vector2(2 * reach), -Vector3.UnitZ * (FloorPlan.Overhang / 2), rounding: reach);
    }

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

    /// <summary>Parcels on the plot of a counter that is not bought yet.</summary>
    public static SceneObject AddDelivery(this SceneObject parent, Vector3 position, Color ribbon)
    {
        var size = new Vector2(2, 1);
        var delivery = parent.AddModel("Delivery", position, mesh =>
        {
            mesh.Delivery(ribbon);
            mesh.Mat(Joinery.Up(2 * Joinery.Layer), size + new Vector2(0.16f), ribbon.Lighter(0.45f), 0.18f);
            mesh.DashedOutline(Joinery.Up(3 * Joinery.Layer), size - new Vector2(0.04f), Palette.White);
        });
        delivery.AddSolid(new Vector2(1.7f, 0.7f));
        return delivery;
    }

    /// <summary>
    /// A pile that fills layer by layer, and the zone in which the player collects it. The zone of one that lies on a
    /// mark reaches past it towards the camera.
    /// </summary>
    public static MoneyPlace AddMoneyPile(
        this SceneObject parent,
        Site site,
        Vector3 position,
        int columns,
        int rows,
        int layers,
        bool isMarked = false)
    {
        var pile = parent.AddChild("Money pile", position);
        var overhang = isMarked ? FloorPlan.Overhang : 0;
        pile.AddZone(
            new Vector2(columns, rows) * BalePitch + new Vector2(0.3f, 0.3f + overhang),
            -Vector3.UnitZ * (overhang / 2));
        var places =
            from layer in Enumerable.Range(0, layers)
            from z in Joinery.Spread(rows, -BalePitch.Y)
            from x in Joinery.Spread(columns, BalePitch.X)
            select new Vector3(x, FloorMeshes.MarkHeight + layer * Goods.BaleHeight, z);
        return pile.Add(new MoneyPlace(site.Audio, [.. places.Select(Bale)]));

        // Each lies a little askew, as if put down by hand.
        MoneyBale Bale(Vector3 place, int index) => pile
            .AddChild("Bale", place, yaw: 4 * MathF.Sin(2.4f * index))
            .AddMesh(Goods.MoneyBale).SceneObject.Add(new MoneyBale());
    }

    /// <summary>A clip that holds one pose.</summary>
    public static AnimationClip Still(string name, PoseSampler pose) => new(name, 0.01f, pose);
}
