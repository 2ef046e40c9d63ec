namespace OvenBake_Scripts.Common;

/// <summary>Marks an element that a banner would cover. The game shows none, so the element stays where it is.</summary>
public sealed class UIAdPositioning : Component;
