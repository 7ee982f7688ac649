namespace Quarnix.Game;

/// <summary>One trait of a unit card, with a button that explains it.</summary>
public sealed class UITraitItem : Component
{
    private Action? _onInfoClick;

    public required Button BtnInfo { get; init; }

    public required Label Text { get; init; }

    public InputData? Data { get; private set; }

    public void SetData(InputData data)
    {
        Data = data;
        _onInfoClick = data.OnInfoClick;
        Text.Text = data.TraitText;
    }

    // A row with nothing to explain, such as "None", still shows that its button was tapped.
    protected override void Awake() => BtnInfo.OnClick += () =>
    {
        if (_onInfoClick is null)
        {
            RefusedTap.On(Object);
        }

        _onInfoClick?.Invoke();
    };

    public sealed class InputData
    {
        public string TraitText { get; set; } = "";

        public Action? OnInfoClick { get; set; }
    }
}
