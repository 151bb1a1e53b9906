using Quorvane.Main;

namespace Quorvane.AI;

/// <summary>Someone who can be sent shopping, and called back.</summary>
public interface ICustomer
{
    void GoBuyFood(FoodType foodType);

    void Rest();
}
