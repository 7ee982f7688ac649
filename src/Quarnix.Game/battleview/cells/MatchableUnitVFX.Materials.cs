/*
 * Tints, dims and lights the materials of tiles and units by writing straight to their properties.
 * The setters are static and keep no state, so a value stays until something writes another. Those
 * that take a renderer do nothing when it is null, and those that take a list do nothing when it
 * is empty. Flash is a routine that needs to be run frame by frame and has no end of its own.
 */
using System.Collections;

namespace Quarnix.Game;

// How tiles and units are tinted, dimmed and lit.
public sealed partial class MatchableUnitVFX
{
    public static void SetMatchableTint(MeshRenderer? mesh, Color color) => mesh?.Material.AlbedoTint = color;

    public static void SetMatchableTintStrength(MeshRenderer? mesh, float strength) => mesh?.Material.AlbedoTintStrength = strength;

    /// <summary>
    /// Reads the first material alone, which speaks for the list as long as strengths are set
    /// through SetCharacterTintStrength, since that gives each material the same value.
    /// </summary>
    public static float GetCharacterTintStrength(IReadOnlyList<Material> materials) =>
        materials.Count > 0 ? materials[0].HighlightStrength : 0;

    public static void SetCharacterTintStrength(IReadOnlyList<Material> materials, float strength)
    {
        for (var i = 0; i < materials.Count; i++)
        {
            materials[i].HighlightStrength = strength;
        }
    }

    public static void SetCharacterDarkHighlight(IReadOnlyList<Material> materials, float strength)
    {
        for (var i = 0; i < materials.Count; i++)
        {
            materials[i].DarkHighlightStrength = strength;
        }
    }

    public static void SetCircleAlpha(MeshRenderer? circle, float alpha) =>
        circle?.Material.BaseColor = circle.Material.BaseColor with { A = alpha };

    /// <summary>Swings a bomb between its colour and a brighter one, <paramref name="maxDuration"/> seconds each way, until stopped.</summary>
    public static IEnumerator Flash(MeshRenderer meshRenderer, Color color, float maxDuration)
    {
        var bright = new Color(Brighten(color.R), Brighten(color.G), Brighten(color.B), Brighten(color.A));
        float timer = 0;
        float direction = 1;
        while (true)
        {
            // The clamp lands the timer exactly on 0 or maxDuration, which the turn below tests
            // for.
            timer = Math.Clamp(timer + (direction * Time.Delta), 0, maxDuration);
            meshRenderer.Material.BaseColor = Color.Lerp(color, bright, timer / maxDuration);
            if (timer <= 0 || timer >= maxDuration)
            {
                direction = timer <= 0 ? 1 : -1;
            }

            yield return null;
        }

        // Lifts dark channels more than light ones: 0 becomes about 0.67, 0.5 becomes 1 and 1
        // becomes about 1.33.
        static float Brighten(float channel) => (channel + 1) / 1.5f;
    }
}
