namespace Quorvane.Main;

/// <summary>What a slot holds: one of the café's foods, leftovers (<see cref="ForBin"/>) or nothing.</summary>
public enum FoodType
{
    Any = 0,
    None = 1,
    ForBin = 2,
    Cookie = 3,
    Cheesecake = 4,
    Donut = 5,
    Cupcake = 6,
    IceCream = 7,
    Pie = 8,
    CakeWhole = 9,
}
