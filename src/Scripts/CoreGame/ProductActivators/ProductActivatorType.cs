namespace Quorvane.Main;

/// <summary>What an unlock pad sells. The names are part of saved keys, so they must never change.</summary>
public enum ProductActivatorType
{
    PA_Donut = 0,
    PA_Cupcake = 1,
    PA_Pie = 2,
    PA_CakeWhole = 3,
    PA_Cashier = 4,
    PA_HR = 5,
    PA_Upgrade = 6,
    PA_EatingPlace_0 = 7,
    PA_EatingPlace_1 = 8,
    PA_EatingPlace_2 = 9,
    PA_EatingPlace_3 = 10,
    PA_EatingPlace_4 = 11,
}
