/*
 * Draws an upgrade row from numbers that the caller has worked out, and keeps no stage or price
 * itself. Setup comes first, as it fixes how many pips show and hides the badge; UpdateView then
 * recolours the pips and sets the price and buttons after each change.
 */
namespace Quorvane.UI;

/// <summary>One row of an office panel: a pip for each stage, the next price, and a badge once all is bought.</summary>
public sealed class UpgradeCard(
    Button priceButton,
    Button rewardAdButton,
    Label priceText,
    Image maxImage,
    IReadOnlyList<Image> stages,
    Color stageActiveColor,
    Color stageDisabledColor) : CanvasComponent
{
    public Button PriceButton => priceButton;
    public Button RewardAdButton => rewardAdButton;

    public void Setup(int maxStages)
    {
        maxImage.SceneObject.IsActive = false;
        // With five images and maxStages 3, images 0 to 2 show and 3 and 4 are off; a larger
        // maxStages than there are images shows them all.
        for (var i = 0; i < stages.Count; i++)
            stages[i].SceneObject.IsActive = i < maxStages;
    }

    public void UpdateView(int stagesCount, int price, bool isAcceptablePrice, bool isAllUpgradeDone)
    {
        UpdateStages(stagesCount);
        UpdateNextPriceText(price);
        CheckPriceButtonStatus(isAcceptablePrice);
        // This stays last, because it must override an affordable price and disable the button
        // when nothing is left to buy.
        CheckIfAllUpgradeIsDone(isAllUpgradeDone);
    }

    public void UpdateStages(int stagesCount)
    {
        for (var i = 0; i < stages.Count; i++)
            stages[i].Color = i < stagesCount ? stageActiveColor : stageDisabledColor;
    }

    public void UpdateNextPriceText(int price) => priceText.Text = price.ToString();

    public void CheckPriceButtonStatus(bool isAcceptablePrice) => priceButton.IsInteractable = isAcceptablePrice;

    public void CheckIfAllUpgradeIsDone(bool isAllUpgradeDone)
    {
        // False leaves everything as it is; the badge is hidden again by Setup.
        if (!isAllUpgradeDone)
            return;

        maxImage.SceneObject.IsActive = true;
        priceButton.IsInteractable = false;
        rewardAdButton.IsInteractable = false;
    }
}
