using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The staff and the guests. Each figure stands on its parent's origin and faces +Z.</summary>
public static class People
{
    /// <summary>How far guests turn their loads to one side, so that a queue is faces rather than stacks.</summary>
    public const float GuestTwist = -42;

    private const int PictureSize = 256;

    /// <summary>Where the lowest item of a stack stands that the player or one of the staff carries.</summary>
    public static Vector3 Hands => Stature.Adult.Hands;

    /// <summary>Where the chef's tray holds its items, in columns that fill from the bottom.</summary>
    public static IReadOnlyList<Vector3> ChefTraySlots { get; } =
    [
        .. from layer in Enumerable.Range(0, Props.TrayColumns.Max(column => column.Layers))
           from column in Props.TrayColumns
           where layer < column.Layers
           select Hands + column.Foot + Vector3.UnitY * (layer * Foods.StackPitch),
    ];

    public static Sprite PictureOfSorter { get; } = Puppet.PictureOf("Sorter", Cast.Sorters[0], PictureSize);

    public static Sprite PictureOfCashier { get; } = Puppet.PictureOf("Cashier", Cast.Cashier, PictureSize);

    /// <summary>
    /// Models everyone who works or eats in the café, which building it would otherwise do. The player's figure is
    /// left for then, as it depends on the save.
    /// </summary>
    public static void ModelEveryone() =>
        Puppet.Model([Cast.Chef, Cast.Cashier, .. Cast.Sorters, .. Cast.Adults, .. Cast.Children]);

    public static Figure Chef(SceneObject parent) =>
        Walking(Place(parent, Puppet.Build("Chef", Cast.Chef, Repertoire.Chef)), Cast.Chef, Repertoire.Chef);

    public static Figure Cashier(SceneObject parent) =>
        Place(parent, Puppet.Build("Cashier", Cast.Cashier, Repertoire.Cashier));

    public static Figure Sorter(SceneObject parent, int index)
    {
        var person = Cast.Sorters[index % Cast.Sorters.Count];
        return Walking(Place(parent, Puppet.Build("Sorter", person, Repertoire.Sorter)), person, Repertoire.Sorter);
    }

    /// <summary>There are seven adults and three children to choose from; the index wraps around.</summary>
    public static Figure Customer(SceneObject parent, int index, CustomerType type)
    {
        var people = type == CustomerType.Child ? Cast.Children : Cast.Adults;
        var person = people[index % people.Count];
        return Walking(Place(parent, Puppet.Build("Guest", person, Repertoire.Customer)), person, Repertoire.Customer);
    }

    /// <summary>Where the lowest item of a guest's stack stands.</summary>
    public static Vector3 HandsOf(CustomerType type) => Stature.Of(type).HandsAt(GuestTwist);

    /// <summary>How far above the figure's origin the seat is while it sits.</summary>
    public static float SeatedHipHeight(CustomerType type) => Stature.Of(type).Scale * Limbs.SeatHeight;

    private static Figure Place(SceneObject parent, Figure figure)
    {
        figure.Root.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return figure;
    }

    private static Figure Walking(Figure figure, Person person, Repertoire repertoire)
    {
        figure.Root.Add(new Gait(figure.Animator, repertoire, person.Stature.Scale));
        return figure;
    }
}
