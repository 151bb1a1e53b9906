using Quorvane.ExtensionMethod;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Editor;

/// <summary>
/// The developers' panel: frame rate, render scale, money, a wipe of all progress and a pause on the right mouse
/// button. Players never see it, as it removes itself when it is created.
/// </summary>
public sealed class ProjectDebuggerController(
    UIHand uIHand,
    ShowFPS showFPS,
    FPSEditor fPSEditor,
    ScrollView scrollRect,
    SceneObject debugPanel,
    SceneObject background,
    Transform debugScreen,
    Toggle showPanelToggle,
    Toggle pauseGameToggle,
    Image panelImage,
    Button openDebugPanelButton,
    Button backButton,
    Button setFPSButton,
    Button setRenderScaleButton,
    Button giveMoneyButton,
    Button annulMoneyButton,
    Button resetAllDataButton,
    Slider setFPSSlider,
    Slider setRenderScaleSlider,
    Slider giveMoneySlider,
    Label setFPSText,
    Label setRenderScaleText,
    Label giveMoneyText,
    bool showPanelOnStart = false,
    bool showExternalDebugObjects = false,
    bool canPauseOnClick = false,
    bool openUIHandOnStart = false) : Component
{
    private const int LowestFrameRate = 10;
    private const int HighestFrameRate = 60;

    private bool isPaused;

    /// <summary>A developer who wants the panel builds it with this off, and calls <see cref="Setup"/>.</summary>
    public bool RemovesItself { get; init; } = true;

    /// <summary>The frame-rate readout, which answers to a switch of its own on the panel.</summary>
    public ShowFPS Readout => showFPS;

    public void Setup()
    {
        debugScreen.LocalPosition = background.Transform.LocalPosition = uIHand.Transform.LocalPosition = Vector3.Zero;
        if (openUIHandOnStart)
            uIHand.Open();
        else
            uIHand.Close();

        ClosePanel();
        openDebugPanelButton.OnClick += OpenPanel;
        backButton.OnClick += ClosePanel;

        setFPSSlider.SetRange(LowestFrameRate, HighestFrameRate);
        SetSlider(setFPSSlider, setFPSText, setFPSSlider.Max);
        setFPSButton.OnClick += SetFPSFromSliderValue;
        ManageAndUpdateCurrentRenderPipelineAssetSettings();

        SetSlider(giveMoneySlider, giveMoneyText, giveMoneySlider.Max);
        giveMoneyButton.OnClick += () => GameCurrencyProps.ImmutableValue.IncrementMoney((int)giveMoneySlider.Value);
        annulMoneyButton.OnClick += () => GameCurrencyProps.ImmutableValue.MoneyData = 0;
        resetAllDataButton.OnClick += App.Preferences.Clear;

        showPanelToggle.Value = panelImage.IsEnabled = showPanelOnStart;
        showPanelToggle.OnChanged += isOn => panelImage.IsEnabled = isOn;
        pauseGameToggle.Value = canPauseOnClick;
        pauseGameToggle.OnChanged += isOn => canPauseOnClick = isOn;
    }

    public void OpenPanel()
    {
        scrollRect.DoToTop();
        ManageAndUpdateCurrentRenderPipelineAssetSettings();
        ShowPanel(true);
    }

    public void ClosePanel() => ShowPanel(false);

    public void SetFPSFromSliderValue() => _ = fPSEditor.SetFPSCor((int)setFPSSlider.Value);

    /// <summary>Each quality level has its own render scale, and the level may have changed meanwhile.</summary>
    public void ManageAndUpdateCurrentRenderPipelineAssetSettings()
    {
        setRenderScaleSlider.ClearListeners();
        setRenderScaleButton.ClearListeners();
        SetSlider(setRenderScaleSlider, setRenderScaleText, GetCurrentRenderPipelineAsset().RenderScale);
        setRenderScaleButton.OnClick += () => GetCurrentRenderPipelineAsset().RenderScale = setRenderScaleSlider.Value;
    }

    public QualityProfile GetCurrentRenderPipelineAsset() => App.Display.Quality;

    public void TryShowExternalDebugObjects()
    {
        foreach (var debugObject in App.Scene.Root.FindAll<ExternalDebugObject>().ToList())
            debugObject.SceneObject.IsActive = showExternalDebugObjects;
    }

    protected override void OnCreate()
    {
        if (RemovesItself)
            SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (!canPauseOnClick || !App.Input.WasSecondaryPressed)
            return;

        isPaused = !isPaused;
        App.Clock.Scale = isPaused ? 0 : 1;
    }

    /// <summary>Moves a slider to a value, and makes a label show its value from now on.</summary>
    private static void SetSlider(Slider slider, Label text, float value)
    {
        slider.Value = value;
        text.Text = $"{value}";
        slider.OnChanged += changed => text.Text = $"{changed}";
    }

    private void ShowPanel(bool isOpen)
    {
        debugPanel.IsActive = background.IsActive = isOpen;
        openDebugPanelButton.SceneObject.IsActive = !isOpen;
    }
}
