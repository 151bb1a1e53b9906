/*
 * Sets out figures and goods in rows on a plain floor and films them from close by. Each picture
 * hands Shoot an arranging method, which describes its rows as actions that each fill one spot.
 * Posed, Stack and Pile only return such actions; nothing is added to the scene until Row creates
 * the spots and runs them in order.
 */
using Quorvane.Content;
using Quorvane.Main;

namespace Quorvane.Workbench;

/// <summary>Everyone in the game, every pose and every food, close up.</summary>
internal sealed class ModelPictures : IPictureGroup
{
    private const float Spacing = 1.25f;
    private const float TowardsCamera = 180;
    private const int Adults = 7;
    private const int Children = 3;

    public IEnumerable<Picture> Pictures =>
    [
        new("models-people", host => Shoot(host, Everyone, distance: 10.5f, pitch: 40)) { Size = new(1920, 1080) },
        new("models-poses", host => Shoot(host, Poses, distance: 11.5f, pitch: 42)) { Size = new(1920, 1080) },
        new("models-foods", host => Shoot(host, Menu, distance: 5.4f, pitch: 48)) { Size = new(1920, 1080) },
    ];

    private static void Shoot(HeadlessHost host, Action<SceneObject> arrange, float distance, float pitch)
    {
        host.AddFloor();
        host.Film(new Vector3(0, 0.6f, 0), distance, pitch);
        arrange(host.Root);
        // Runs after the arranging, so that the animators have time to move into the behaviors
        // just set.
        host.Run(0.72f);
    }

    private static void Everyone(SceneObject stage)
    {
        Row(stage, -2.3f, TowardsCamera, Avatars.All.Select(avatar => Posed(spot => Wear(spot, avatar), 0)));
        Row(stage, 0.2f, TowardsCamera,
        [
            Posed(People.Chef, 2),
            Posed(People.Cashier, 0),
            .. Enumerable.Range(0, 3).Select(i => Posed(spot => People.Sorter(spot, i), 0)),
            .. Guests(CustomerType.Child, Children),
        ]);
        Row(stage, 2.7f, TowardsCamera, Guests(CustomerType.Mature, Adults));

        static IEnumerable<Action<SceneObject>> Guests(CustomerType type, int count) =>
            Enumerable.Range(0, count).Select(i => Posed(spot => People.Customer(spot, i, type), 0));
    }

    private static void Poses(SceneObject stage)
    {
        // At 110 degrees the figures stand 70 short of facing the camera, which shows arms and
        // loads from the side.
        Row(stage, -2.6f, 110, [.. CustomerPoses(CustomerType.Child), Posed(People.Cashier, 0)], 1.5f);
        Row(stage, 0, 110, [.. CustomerPoses(CustomerType.Mature), Posed(People.Chef, 2), Posed(People.Chef, 3)], 1.5f);
        Row(stage, 2.7f, 110,
        [
            Posed(Player, 0),
            Posed(Player, 1),
            Posed(Player, 2, Stack(FoodType.Donut, 8, People.Hands)),
            Posed(Player, 3, Stack(FoodType.Cupcake, 6, People.Hands)),
            Posed(People.Chef, 1, spot =>
            {
                // Whole division gives four slots to each food in turn: slots 0 to 3 take the
                // first, 4 to 7 the second, and 12 and 13 the fourth. Foods.Sold therefore needs
                // at least four entries if all 14 slots exist.
                foreach (var (i, slot) in People.ChefTraySlots.Take(14).Index())
                    spot.AddChild("Item", slot).AddMesh(Foods.MeshOf(Foods.Sold[i / 4]));
            }),
        ], 2);

        static Figure Player(SceneObject spot) => Wear(spot, Avatars.All[0]);
    }

    /// <summary>
    /// The number from 0 to 4 serves both as the customer's index and as the animator's behavior.
    /// Only 1 and 2 get a load, four of the food at that same place in Foods.Sold, put at the
    /// height of hands for the customer's type.
    /// </summary>
    private static IEnumerable<Action<SceneObject>> CustomerPoses(CustomerType type) =>
        Enumerable.Range(0, 5).Select(behavior => Posed(
            spot => People.Customer(spot, behavior, type),
            behavior,
            behavior is 1 or 2 ? Stack(Foods.Sold[behavior], 4, People.HandsOf(type)) : null));

    private static void Menu(SceneObject stage)
    {
        const float Gap = 0.68f;
        // The first two rows share this array and spacing, so each single item lines up with its
        // own stack of four.
        FoodType[] foods = [.. Foods.Sold, FoodType.ForBin];
        Row(stage, -0.7f, 0, foods.Select(food => Pile(Foods.MeshOf(food), 1, Foods.StackPitch, default)), Gap);
        Row(stage, 0.2f, 0, foods.Select(food => Pile(Foods.MeshOf(food), 4, Foods.StackPitch, default)), Gap);
        Row(stage, 2, 0,
        [
            Pile(Goods.Plate, 1, 0, default),
            Pile(Goods.MoneyBale, 5, Goods.BaleHeight, default),
            Pile(Goods.ClosedBox, 1, 0, default),
            spot => spot.AddMesh(Goods.BoxBase).SceneObject.AddChild("Lid", Goods.BoxHinge).AddMesh(Goods.BoxLid)
                .Transform.LocalRotation = Rotations.FromAngles(105, 0, 0),
        ]);
    }

    /// <summary>
    /// Centres the row on x = 0, whatever its length: four subjects 1.25 apart stand at -1.875,
    /// -0.625, 0.625 and 1.875. The list is made first because the count is needed before the first
    /// spot can be placed.
    /// </summary>
    private static void Row(
        SceneObject stage, float z, float yaw, IEnumerable<Action<SceneObject>> subjects, float spacing = Spacing)
    {
        var row = subjects.ToList();
        foreach (var (i, add) in row.Index())
            add(stage.AddChild("Spot", new Vector3((i - (row.Count - 1) / 2f) * spacing, 0, z), yaw));
    }

    /// <summary>
    /// The load is added to the spot and not to the figure's body, so it stays where it was put
    /// while the figure moves. Its position must therefore match where the pose holds the hands.
    /// </summary>
    private static Action<SceneObject> Posed(
        Func<SceneObject, Figure> figure, int behavior, Action<SceneObject>? load = null) =>
        spot =>
        {
            figure(spot).Animator.Set("Behavior", behavior);
            load?.Invoke(spot);
        };

    private static Action<SceneObject> Stack(FoodType food, int count, Vector3 hands) =>
        Pile(Foods.MeshOf(food), count, Foods.StackPitch, hands);

    /// <summary>
    /// Item i stands i times the pitch above the foot, so the first is at the foot itself and a
    /// single item can pass a pitch of 0.
    /// </summary>
    private static Action<SceneObject> Pile(Mesh item, int count, float pitch, Vector3 foot) => spot =>
    {
        for (var i = 0; i < count; i++)
            spot.AddChild("Item", foot + Vector3.UnitY * (i * pitch)).AddMesh(item);
    };

    /// <summary>
    /// Wraps the avatar's body and animator as a Figure, so that Posed can treat it like those from
    /// People. It instantiates through the current scene's container, so a scene must be in place
    /// by then.
    /// </summary>
    private static Figure Wear(SceneObject spot, Avatar avatar)
    {
        var body = App.Scene.Container.Instantiate(avatar.Template, spot.Transform);
        return new Figure(body, body.Get<Animator>());
    }
}
