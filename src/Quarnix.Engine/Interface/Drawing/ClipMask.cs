namespace Quarnix.Engine;

/// <summary>Cuts the children off at this object's edges, for the eye and for the pointer.</summary>
public sealed class ClipMask : InterfaceComponent;
