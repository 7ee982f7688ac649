namespace Quarnix.Game;

/// <summary>A unit's power as a row of modules: big ones for each twenty, small ones for the rest, bonus power at the end.</summary>
public sealed class UIModuleBar : LabelledBar
{
    private const int ValuePerBigModule = 20;
    private const float MinShieldWidth = 20;

    private readonly List<UIModuleBarPiece> _bigModules = [];
    private readonly List<UIModuleBarPiece> _smallModules = [];
    private readonly List<UIModuleBarPiece> _specialModules = [];
    private bool _isPlayer;

    /// <summary>Lets the bar's look follow the unit's owner: true for the local player.</summary>
    public event Action<bool>? OnSideShown;

    /// <summary>Holds the modules and is always as wide as their row.</summary>
    public required RectObject ModuleRoot { get; init; }

    public required Template Piece { get; init; }

    /// <summary>A longer row is squeezed, so that it never reaches into the next cell.</summary>
    public required float MaxRowWidth { get; init; }

    public required Color SpecialColor { get; init; }

    public UIProgressBar? ShieldBar { get; init; }

    internal IEnumerable<UIModuleBarPiece> Modules => _bigModules.Concat(_smallModules).Concat(_specialModules);

    public void SetValue(float value, float maxValue)
    {
        var oldPower = (int)Value;
        (Value, MaxValue) = (Math.Max(value, 0), maxValue);
        SetTextInMode(TextMode.Value_Formatted);

        var power = (int)Value;
        if (power > oldPower)
        {
            Rebuild(power);
        }
        else
        {
            Drain(oldPower - power);
        }

        ArrangeRow();
    }

    /// <summary>Shows bonus power, one highlighted module a point.</summary>
    public void SetSpecialModules(float value)
    {
        if (value == 0)
        {
            SetTextInMode(TextMode.Value_Formatted);
        }

        var wanted = Math.Max((int)value, 0);
        while (_specialModules.Count > wanted)
        {
            TakeAt(_specialModules, ^1).PlayDestroyAnimation();
        }

        while (_specialModules.Count < wanted)
        {
            AddModule(_specialModules).SetFillColor(SpecialColor);
        }

        Label?.Color = wanted > 0 ? SpecialColor : Color.White;
        ArrangeRow();
    }

    public void SetIsPlayerUnit(bool isPlayer)
    {
        // The board asks this of every unit in every frame, so it walks the lists without making an iterator.
        _isPlayer = isPlayer;
        foreach (var module in _bigModules)
        {
            module.SetSprite(isPlayer);
        }

        foreach (var module in _smallModules)
        {
            module.SetSprite(isPlayer);
        }

        OnSideShown?.Invoke(isPlayer);
    }

    /// <summary>Empties the bar, for the next unit that it shows: no modules, no number, the second seat's look.</summary>
    public void Renew()
    {
        foreach (var modules in (ReadOnlySpan<List<UIModuleBarPiece>>)[_bigModules, _smallModules, _specialModules])
        {
            foreach (var module in modules)
            {
                module.Object.Destroy();
            }

            modules.Clear();
        }

        (Value, MaxValue) = (0, 1);
        Label?.Text = "";
        Label?.Color = Color.White;
        SetIsPlayerUnit(false);
    }

    /// <summary>Makes the shield bar as wide as the row of modules.</summary>
    public void AdjustShieldBar() => (ShieldBar?.Object as RectObject)?.Width = Math.Max(ModuleRoot.Width, MinShieldWidth);

    private void Rebuild(int power)
    {
        foreach (var module in _smallModules.Concat(_bigModules))
        {
            module.Object.Destroy();
        }

        _smallModules.Clear();
        _bigModules.Clear();

        // The last twenty points are always small modules, so that light hits have something to chip off.
        var bigCount = (power - 1) / ValuePerBigModule;
        var smallCount = power - bigCount * ValuePerBigModule;
        for (var i = 0; i < bigCount + smallCount; i++)
        {
            var isBig = i < bigCount;
            var module = AddModule(isBig ? _bigModules : _smallModules);
            module.SetSize(isBig);
            module.SetSprite(_isPlayer);
        }
    }

    private void Drain(int points)
    {
        for (; points > 0 && _smallModules.Count > 0; points--)
        {
            Log.Info($"Removing {Math.Min(_smallModules.Count, points)} smallModules");
            TakeAt(_smallModules, 0).Object.Destroy();
        }

        while (points > 0 && _bigModules.Count > 0)
        {
            var held = (int)MathF.Round(_bigModules[^1].GetFill() * ValuePerBigModule);
            if (points < held)
            {
                _bigModules[^1].SetFill((held - points) / (float)ValuePerBigModule, animate: false);
                return;
            }

            TakeAt(_bigModules, ^1).Object.Destroy();
            points -= held;
        }
    }

    // Runs each time a unit's power is shown again, so it walks the lists without making an iterator.
    private void ArrangeRow()
    {
        var naturalWidth = RowWidth(_bigModules) + RowWidth(_smallModules) + RowWidth(_specialModules);
        var squeeze = naturalWidth > MaxRowWidth ? MaxRowWidth / naturalWidth : 1;
        var x = Place(_specialModules, Place(_smallModules, Place(_bigModules, 0, squeeze), squeeze), squeeze);
        ModuleRoot.Width = x;
        AdjustShieldBar();
    }

    private static float RowWidth(List<UIModuleBarPiece> modules)
    {
        var width = 0f;
        foreach (var module in modules)
        {
            width += module.Width;
        }

        return width;
    }

    private static float Place(List<UIModuleBarPiece> modules, float x, float squeeze)
    {
        foreach (var module in modules)
        {
            module.PlaceAt(x, squeeze);
            x += module.Width * squeeze;
        }

        return x;
    }

    private UIModuleBarPiece AddModule(List<UIModuleBarPiece> modules)
    {
        modules.Add(Piece.Instantiate(ModuleRoot).Get<UIModuleBarPiece>()!);
        return modules[^1];
    }

    private static UIModuleBarPiece TakeAt(List<UIModuleBarPiece> modules, Index index)
    {
        var module = modules[index];
        modules.RemoveAt(index.GetOffset(modules.Count));
        return module;
    }
}
