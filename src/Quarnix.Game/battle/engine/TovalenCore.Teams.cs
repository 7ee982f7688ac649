namespace Quarnix.Game;

// The two teams and their mana bars.
public sealed partial class TovalenCore
{
    private const float ManaParticleSeconds = 1f;

    private readonly List<TovalenHeroData> _player1Units = [];
    private readonly List<TovalenHeroData> _player2Units = [];

    public void SetP1RosterData(IReadOnlyDictionary<string, int>? unitLevels) => SetRosterData(isPlayer: true, unitLevels);

    public void SetP2RosterData(IReadOnlyDictionary<string, int>? unitLevels) => SetRosterData(isPlayer: false, unitLevels);

    /// <summary>The local player's saved team as it is sent to an online opponent: unit id to level, in team order.</summary>
    public Dictionary<string, int> GetLocalPlayerTeamLevels()
    {
        var player = PlayerData.Instance;
        var levels = new Dictionary<string, int>();
        foreach (var id in player.IdsInTeam)
        {
            // The saved team holds owned units only; a unit without saved progress counts as new.
            int level = player.GetHeroProgression(id)?.GetCurrentLevel(id) ?? 1;
            Log.Info($"INIT TEAM ID: {id} => LVL: {level}");
            levels[id] = level;
        }

        return levels;
    }

    private List<TovalenHeroData> Team(bool isPlayer) => isPlayer ? _player1Units : _player2Units;

    /// <summary>Without a new team the seat keeps the one it had.</summary>
    private void SetRosterData(bool isPlayer, IReadOnlyDictionary<string, int>? unitLevels)
    {
        var team = Team(isPlayer);
        if (unitLevels is not null)
        {
            Log.Info($"{(isPlayer ? "p1" : "p2")} keys: {{{string.Concat(unitLevels.Select(unit => $"[{unit.Key}-{unit.Value}]"))}}}");
            team.Clear();
            foreach (var record in StaticDataService.Instance.GameData.units.Values.Where(unit => unitLevels.ContainsKey(unit.id)))
            {
                var member = record.DeepCopy();
                member.DynamicLevel = unitLevels[record.id];
                team.Add(member);
                if (!isPlayer)
                {
                    Log.Info($"DYNAMIC LEVEL{member.DynamicLevel}");
                }
            }
        }

        Side(isPlayer).SetMultiBarSprites(ManaBarsOf(team));

        // Each unit's own attack is built once ahead, so that not even its first attack of the battle builds one.
        foreach (var unit in team)
        {
            SaVFX.PrepareStandardAttack(unit.id);
        }
    }

    private static Dictionary<MatchableColor, (Sprite? Sprite, int Max)> ManaBarsOf(List<TovalenHeroData> team)
    {
        var bars = new Dictionary<MatchableColor, (Sprite? Sprite, int Max)>();
        foreach (var unit in team)
        {
            // Portraits ship with the game, so the request has its answer at once.
            var portrait = AssetService.Instance.GetUnitPortraitSprites(unit.id).Result;
            Log.Info($"P1 UNIT: {unit.id}  SPRITE: {portrait?.Name}");

            // Of two units of one colour the first is the one that blasts create, so the bar is its.
            bars.TryAdd(unit.Color, (portrait, Rounding.Down(unit.GetStats().ManaSPD)));
        }

        foreach (var color in Enum.GetValues<MatchableColor>())
        {
            bars.TryAdd(color, (null, 0));
        }

        return bars;
    }

    private TovalenHeroData GetUnitData(bool isPlayer, MatchableColor color)
    {
        var team = Team(isPlayer);
        var unit = team.Find(member => member.Color == color) ?? new TovalenHeroData(color);
        if (isPlayer)
        {
            team.ForEach(member => Log.Info($"UUU: {member.DynamicLevel}"));
            Log.Info($"::: => Get unit lvl: {unit.DynamicLevel}");
        }

        return unit;
    }

    /// <summary>Lets the units of a side whose mana is full fire their special attacks.</summary>
    private void ShowReadyUnits(bool isPlayer) => Side(isPlayer).SetSAActive?.Invoke(Side(isPlayer).GetColorsMPFull());

    private void HideReadyUnits(bool isPlayer) => Side(isPlayer).SetSAActive?.Invoke(null);

    /// <summary>Sends a spark from a blasted cell to the mana bar that it fills.</summary>
    private void PlayFXManaGain(bool isPlayer, SceneObject cell, MatchableColor color)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // The bar is on the screen, not in the arena: aim at the point behind it, as far away as the cell.
        var toBar = camera.ScreenToRay(Side(isPlayer).GetManaBar(color).ScreenPosition);
        var target = toBar.At(Vector3.Distance(toBar.Origin, cell.Position));

        var spark = ObjectPool.Instance?.PlayParticleOnce(EffectNames.Mana(color), cell.Position, Quaternion.Identity);
        spark?.KillTweens();
        spark?.TweenMove(target, ManaParticleSeconds);
    }
}
