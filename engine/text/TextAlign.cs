namespace OvenBake.Engine;

/// <summary>Start is the side that reading begins on: the left, or the right for a paragraph in Arabic.</summary>
public enum TextAlign { Start, Center, End }

public enum VerticalAlign { Top, Middle, Bottom }
