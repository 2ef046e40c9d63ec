namespace OvenBake.Engine;

public sealed class Painter;
