namespace Quarnix.Engine;

/// <summary>One graphic, ready to draw.</summary>
/// <param name="Graphic">What to draw.</param>
/// <param name="ToScreen">Takes the graphic's own space to the screen.</param>
/// <param name="Rect">The graphic's rectangle in its own space.</param>
/// <param name="Alpha">The opacity of the groups around it inside its layer, without the graphic's own colour.</param>
/// <param name="Clip">The part of the screen it may cover, when it is inside a mask.</param>
/// <param name="Layer">The group that fades as one picture which the graphic is drawn into, if any.</param>
/// <param name="LayerAlpha">The opacity with which that picture is laid over what is below; 1 without a layer.</param>
public readonly record struct DrawItem(Graphic Graphic, Matrix3x2 ToScreen, Rect Rect, float Alpha, Rect? Clip, CanvasGroup? Layer = null, float LayerAlpha = 1);
