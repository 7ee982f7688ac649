namespace Quarnix.Game;

// What the cell looks like as a tile, a bomb or a unit. Nothing here decides a rule.
public sealed partial class Matchable
{
    private const float BombFlashSeconds = 1.5f;

    // A unit stands on the near part of its cell, so that its head rises over less of the cell behind.
    private const float StepTowardsCamera = 0.15f;

    private Routine? _flashingRoutine;
    private bool _isBoardTurned;

    public enum SpecialModelType
    {
        None,
        Bomb,
    }

    public required CellParts Parts { get; init; }

    public MatchableUnitAnimations MatchableAnimations => Parts.Animations;

    public MatchableUnitVFX MatchableVFX => Parts.Effects;

    /// <summary>Where the unit's attacks start; the cell itself while there is no model.</summary>
    public SceneObject ProjectileSpawnPoint => Parts.Unit.ProjectileSpawnPoint ?? Object;

    /// <summary>Where attacks on the unit land; the cell itself while there is no model.</summary>
    public SceneObject TargetPoint => Parts.Unit.TargetPoint ?? Object;

    public MeshRenderer? UnitCircle => Parts.Unit.UnitCircle;

    public MeshRenderer? UnitMeshRenderer => Parts.Unit.Mesh.Count > 0 ? Parts.Unit.Mesh[0] : null;

    public IReadOnlyList<Material> UnitMaterial => Parts.Unit.Materials;

    public Color MyColor => Palette.Base;

    private CellPalette Palette => Parts.Palettes[(int)Color];

    public MeshRenderer GetCurrentMeshRenderer() => Parts.Tile;

    public void SetModel(MatchableColor color, SpecialModelType specialModel)
    {
        var isBomb = specialModel == SpecialModelType.Bomb;
        SetTargetIndicator(false);
        StopFlashing();
        Parts.Tile.Material.BaseColor = Engine.Color.White;
        Parts.Tile.Mesh = MatchableType switch
        {
            MatchableType.Soldier => Parts.PlinthMesh(color),
            MatchableType.SpecialBlack => Parts.BombMesh(null),
            _ => isBomb ? Parts.BombMesh(color) : Parts.TileMesh(color),
        };
        if (isBomb)
        {
            // The model carries its own colours, so it flashes up from neutral.
            _flashingRoutine = StartRoutine(MatchableUnitVFX.Flash(Parts.Tile, Engine.Color.White, BombFlashSeconds));
        }
    }

    /// <summary>Sizes the cell. On the second seat's turned board, tiles turn back so that their symbols stand upright.</summary>
    public void SetSize(Vector3 newSize, bool isEnemyPlayer)
    {
        _isBoardTurned = isEnemyPlayer;
        Object.LocalScale = newSize;
        Parts.Tile.Object.LocalRotation = Heading(isTurned: isEnemyPlayer);
    }

    /// <summary>Turns a unit to face the other half; <paramref name="isPlayerUnit"/> means it stands on the first seat's.</summary>
    public void SetRotateTowards(bool isPlayerUnit)
    {
        _overlay?.PowerBar.SetIsPlayerUnit(isPlayerUnit != _isBoardTurned);
        Parts.Unit.UnitModelContainer.LocalRotation = Heading(isTurned: !isPlayerUnit);

        // The camera looks from the local player's side, so the local player's units step back and the others forward.
        Parts.Unit.Step = isPlayerUnit != _isBoardTurned ? -StepTowardsCamera : StepTowardsCamera;
    }

    protected override void OnDestroy()
    {
        // Whoever still holds this cell must no longer take it for a unit.
        _ip = 0;
        _unitData = null;
        DestroyModel();
    }

    private static Quaternion Heading(bool isTurned) => isTurned ? new Quaternion(0, 1, 0, 0) : Quaternion.Identity;

    private void ShowType(MatchableType type)
    {
        if (type == MatchableType.Soldier)
        {
            ShowOverlay();
            LoadUnitAssets();
            MatchableVFX.PlayUnitSpawnVFX();
        }
        else
        {
            _overlay?.Root.SetActive(false);
            DestroyModel();
        }

        MatchableAnimations.PlayAppearAnimation();
    }

    private void ShowSetUp()
    {
        SetModel(Color, MatchableType == MatchableType.SpecialColored ? SpecialModelType.Bomb : SpecialModelType.None);
        _overlay?.SAIndicator.SetData(new(MyColor));
        _overlay?.SAIndicator.Activate(false);
        _acceleration = DebugData.Anim_MatchableMovementSpeed;
    }

    private void ShowColor()
    {
        if (IsUnit)
        {
            TintTile(Palette.ActiveTile);
            SetUnitColor(Color);
        }
    }

    private void ShowHit()
    {
        UpdateText();
        MatchableAnimations.PlayTakeDamageAnimation();
        MatchableVFX.PlayUnitOnHitVFX();
    }

    private void StopFlashing()
    {
        if (_flashingRoutine is not null)
        {
            StopRoutine(_flashingRoutine);
            _flashingRoutine = null;
        }
    }
}
