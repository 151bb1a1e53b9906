namespace Quorvane.Main;

/// <summary>A pad's fill bar. The height that the scene gives its sprite is the full bar.</summary>
public sealed class SpriteRendererSlider(SpriteRenderer spriteRenderer) : Component
{
    private float initialPrice;
    private float remainingPrice;
    private float shownPrice;
    private float sliderMaxValue;
    private Tween? fill;

    public void Setup(float initialPrice)
    {
        this.initialPrice = remainingPrice = initialPrice;
        sliderMaxValue = spriteRenderer.Transform.LocalScale.Y;
        Show(initialPrice);
    }

    /// <summary>Raises the bar by a payment, taking over from a fill that is still running.</summary>
    /// <param name="OnPaymentComplete">Ends the fill that leaves nothing to pay.</param>
    /// <param name="OnProccessComplete">Ends any other fill.</param>
    /// <param name="OnValueChanged">Gets the whole price that the bar stands for, as it counts down.</param>
    public void FillSliderValue(
        float paymentAmount,
        float fillSliderDuration,
        Action OnPaymentComplete,
        Action? OnProccessComplete,
        Action<float> OnValueChanged)
    {
        remainingPrice = MathF.Max(remainingPrice - paymentAmount, 0);
        fill?.Kill();
        fill = Tween.Value(() => shownPrice, CountDown, remainingPrice, fillSliderDuration)
            .Then(remainingPrice <= 0 ? OnPaymentComplete : OnProccessComplete);

        void CountDown(float price)
        {
            Show(price);
            OnValueChanged(MathF.Floor(price));
        }
    }

    private void Show(float price)
    {
        shownPrice = price;
        var paidShare = initialPrice > 0 ? Math.Clamp(1 - price / initialPrice, 0, 1) : 0;
        var bar = spriteRenderer.Transform;
        bar.LocalScale = bar.LocalScale with { Y = sliderMaxValue * paidShare };
    }
}
