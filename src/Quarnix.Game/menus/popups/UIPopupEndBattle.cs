using System.Globalization;

namespace Quarnix.Game;

/// <summary>The result of a battle: won or lost, the crowns it changed and the gold it brought.</summary>
public sealed class UIPopupEndBattle : UIPopup
{
    public const string DoWin = "DoWin";
    public const string DoLose = "DoLose";

    private const string CrownLine = "<size=170%><sprite=\"CommonIcons\" name=Crown></size> ";
    private const string GoldLine = "<size=170%><sprite=\"CommonIcons\" name=Coin></size> +";

    private InputData? _data;

    public required UIAnimationTriggers Animator { get; init; }

    public required Label TitleText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label RibbonText { get; init; }

    public required UIButton ConfirmButton { get; init; }

    public required SceneObject ConfettiParticle { get; init; }

    public required Image CupImage { get; init; }

    /// <summary>The ribbon under the title, painted in the colours of the result.</summary>
    public required Ribbon RibbonImage { get; init; }

    public required Swatch LoseSprite { get; init; }

    public required Swatch WinSprite { get; init; }

    public InputData? Data => _data;

    public override void SetHudState() => OnToggleResourceVisibility?.Invoke(true, []);

    public override void SetData(IUIPopupData data)
    {
        if (Expect<InputData>(data, "[UI] UIPopupEndBattle wrong input") is not { } own)
        {
            return;
        }

        _data = own;
        CupImage.Object.SetActive(false);
        RibbonText.Text = "Match Ended";
        ConfettiParticle.SetActive(own.IsWin);
        RibbonImage.Paint(own.IsWin ? WinSprite : LoseSprite);
        TitleText.Text = own.IsWin ? "YOU WON!" : "YOU LOST!";
        CupImage.Object.SetActive(own.IsWin);
        DescriptionText.Text = Description(own);

        // A battle that won nothing, as a lost practice, shows no empty panel where the crowns and gold would be.
        DescriptionText.Object.Parent?.SetActive(DescriptionText.Text != "");
    }

    public override void Show(RectObject root)
    {
        base.Show(root);
        Animator.SetTrigger(_data?.IsWin == true ? DoWin : DoLose);
    }

    /// <summary>A win always names its crowns, even none; a loss only a real change, which carries its own minus.</summary>
    internal static string Description(InputData data)
    {
        var crowns = data.IsWin
            ? $"{CrownLine}+{data.Crowns.ToString(CultureInfo.InvariantCulture)}\n"
            : data.Crowns != 0 ? $"{CrownLine}{data.Crowns.ToString(CultureInfo.InvariantCulture)}\n" : "";
        var gold = data.Gold > 0 ? GoldLine + data.Gold.ToString(CultureInfo.InvariantCulture) : "";
        return crowns + gold;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ConfirmButton.OnButton += OnConfirmClick;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ConfirmButton.OnButton -= OnConfirmClick;
    }

    private void OnConfirmClick()
    {
        _data?.OnConfirm?.Invoke();
        Close();
    }

    public sealed class InputData(bool isWin, int crowns, int gold, string uiLocation, Action? onConfirm) : IUIPopupData
    {
        private readonly string _uiLocation = uiLocation;

        public bool IsWin { get; } = isWin;

        /// <summary>The signed change of crowns.</summary>
        public int Crowns { get; } = crowns;

        public int Gold { get; } = gold;

        public string UILocation => _uiLocation;

        public Action? OnConfirm { get; set; } = onConfirm;
    }
}
