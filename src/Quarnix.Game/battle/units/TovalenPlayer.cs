namespace Quarnix.Game;

/// <summary>One side of a battle: its tower, its trophies, its mana and, for a computer opponent, its driver.</summary>
public sealed class TovalenPlayer : Component
{
    /// <summary>Raised after every hit with the tower's hit points and their maximum.</summary>
    public Action<int, int>? OnPlayerHPChange;

    /// <summary>Raised after every mana gain with the colours whose bars are full.</summary>
    public Action<List<MatchableColor>?>? SetSAActive;

    private static readonly MatchableColor[] Colors = Enum.GetValues<MatchableColor>();

    private readonly int[] _multiBarMana = new int[TovalenCore.ColorCount];
    private readonly int[] _manaLimits = new int[TovalenCore.ColorCount];
    private PlayerUICanvas? _playerCanvas;
    private SceneObject? _currentBoardPosition;
    private int _hpMax = 100;
    private int _hp = 100;
    private NpcGameLogic? _npcLogic;
    private Routine? _npcPlayRoutine;

    public enum PlayerType
    {
        Local,
        NPC,
        Remote,
    }

    public required TowerVFX TowerVFX { get; init; }

    /// <summary>The marker shown while the tower at this end of the screen is under attack.</summary>
    public required SceneObject TargetIndicator { get; init; }

    /// <summary>Where projectiles aimed at the tower at this end of the screen land.</summary>
    public required SceneObject TargetPoint { get; init; }

    public string PlayerName { get; private set; } = "PlayerName";

    public PlayerType Type { get; private set; }

    public int Trophies { get; private set; }

    private static TovalenDebugData Tuning => TovalenDebugService.Instance.Data;

    private PlayerUICanvas Panel => _playerCanvas ?? throw NotSeated();

    /// <summary>The trophies that the damage done to a tower is worth.</summary>
    public static int GetDmgAsTrophy(int hp, int maxHP)
    {
        if (maxHP <= 0 || !Tuning.IsScoringEnabled || Tuning.MaxScore == 0)
        {
            return 0;
        }

        int hpPerTrophy = maxHP / Tuning.MaxScore;
        return hpPerTrophy == 0 ? 0 : (maxHP - Math.Max(hp, 0)) / hpPerTrophy;
    }

    public void Init(PlayerUICanvas canvas, SceneObject playerBoardPosition, int hp, string playerName, PlayerType type, BotUnitsData? bot)
    {
        _hpMax = _hp = hp;
        _playerCanvas = canvas;
        _currentBoardPosition = playerBoardPosition;
        PlayerName = playerName;
        Type = type;
        Trophies = 0;
        Array.Clear(_multiBarMana);

        canvas.Init(playerName, type == PlayerType.Local);
        canvas.UpdateHP(_hp, _hpMax);
        TowerVFX.Init(playerBoardPosition);
        SetTargetIndicator(false);

        if (type == PlayerType.NPC)
        {
            _npcLogic ??= Object.Add(new NpcGameLogic());
            _npcLogic.InitBotLevel(bot ?? FirstBeginnerBot());
        }
    }

    /// <summary>Where this seat's tower stands in the current battle.</summary>
    public SceneObject GetBoardPosition() => _currentBoardPosition ?? throw NotSeated();

    public int GetHP() => _hp;

    public bool IsAlive() => _hp > 0;

    public UISaBar GetManaBar(MatchableColor color) => Panel.GetUIManaBar(color);

    /// <summary>The mana gathered towards the special attack of that colour.</summary>
    public int GetMana(MatchableColor color) => _multiBarMana[(int)color];

    public void SetTargetIndicator(bool enabled) => TargetIndicator.SetActive(enabled);

    public void TakeDamage(int dmg)
    {
        _hp = Math.Max(_hp - dmg, 0);
        Panel.UpdateHP(_hp, _hpMax);
        TowerVFX.GetHitFX();

        ShowDamage(dmg);
        OnPlayerHPChange?.Invoke(_hp, _hpMax);
    }

    /// <summary>Counts this side's trophies from the state of the other side's tower.</summary>
    public void UpdateTrophy(int hp, int maxHP)
    {
        if (Tuning.IsScoringEnabled)
        {
            Trophies = GetDmgAsTrophy(hp, maxHP);
            Panel.UpdateTrophiesText(Trophies, Tuning.MaxScore);
        }
    }

    /// <summary>Gives each mana bar its unit's portrait and the mana that unit's special attack needs.</summary>
    public void SetMultiBarSprites(IReadOnlyDictionary<MatchableColor, (Sprite? Sprite, int Max)> barSprites)
    {
        Panel.SetMultiBarSprites(barSprites);
        foreach (var color in Colors)
        {
            _manaLimits[(int)color] = barSprites[color].Max;
        }
    }

    public void GainMP(MatchableColor color, int value)
    {
        _multiBarMana[(int)color] = Math.Min(_multiBarMana[(int)color] + value, _manaLimits[(int)color]);
        UpdateMultiBarManaUI();
        SetSAActive?.Invoke(GetColorsMPFull());
    }

    public void ResetMPBar(MatchableColor color)
    {
        _multiBarMana[(int)color] = 0;
        UpdateMultiBarManaUI();
    }

    /// <summary>Gives back the full bar of a colour whose special attack never went off.</summary>
    public void RefillMPBar(MatchableColor color)
    {
        _multiBarMana[(int)color] = _manaLimits[(int)color];
        UpdateMultiBarManaUI();
    }

    public List<MatchableColor> GetColorsMPFull()
    {
        // Asked at the start of every move: a plain loop, so that only the list itself is new.
        List<MatchableColor> full = [];
        foreach (var color in Colors)
        {
            if (_multiBarMana[(int)color] >= _manaLimits[(int)color])
            {
                full.Add(color);
            }
        }

        Log.Info($"Mp bars active: {full.Count}");
        return full;
    }

    public void UpdateMultiBarManaUI()
    {
        foreach (var color in Colors)
        {
            Panel.UpdateMultiBar(color, _multiBarMana[(int)color], _manaLimits[(int)color]);
        }
    }

    /// <summary>Starts the computer opponent's next move, in place of whatever is left of its last one.</summary>
    public Routine? EnemySimulatedInput()
    {
        StopNPCPlayRoutine();
        return _npcPlayRoutine = _npcLogic?.SimulateInput();
    }

    public void StopNPCPlayRoutine()
    {
        if (_npcPlayRoutine is not null)
        {
            _npcLogic?.StopRoutine(_npcPlayRoutine);
            _npcPlayRoutine = null;
        }
    }

    private static BotUnitsData? FirstBeginnerBot() =>
        StaticDataService.Instance.GameData.bots.Values.FirstOrDefault(bot => bot.BotLevel == Smartness.Level_1);

    private static InvalidOperationException NotSeated() => new("This side has not been seated in a battle yet.");

    /// <summary>The blow's number at the tower itself, in the middle of its burst: a number off to the side lands on the tiles and reads as theirs.</summary>
    private void ShowDamage(int dmg)
    {
        if (Camera.Main is { } camera && World.Current.Scene.Find<GameCanvas>() is { } canvas)
        {
            var burst = camera.WorldToScreen(GetBoardPosition().Position + (Vector3.UnitY * TowerVFX.HitHeight));
            canvas.GetCommonCanvas.ShowFloatingText(burst, $"{dmg}!", Vector2.Zero, duration: 0.75f, maxSize: 1.5f);
        }
    }
}
