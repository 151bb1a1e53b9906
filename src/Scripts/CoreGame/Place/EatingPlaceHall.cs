using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Main;

/// <summary>All the tables, in the order in which they are given to customers.</summary>
public sealed class EatingPlaceHall(EatingPlace[] eatingPlaces) : Component
{
    public IReadOnlyList<EatingPlace> Places => eatingPlaces;

    public bool TryFindAvailablePlace([NotNullWhen(true)] out EatingPlace? eatingPlace)
    {
        eatingPlace = Array.Find(eatingPlaces, static table => table.IsAvailable);
        return eatingPlace is not null;
    }

    protected override void OnCreate()
    {
        foreach (var table in eatingPlaces)
            table.Setup();
    }
}
