namespace OvenBake_Scripts.SpecialGuest;

/// <summary>The mask is a pool of light on Pelko and the front pizza. The touch area comes and goes with it.</summary>
public sealed class SpecialGuestTutorial : TapTutorial;
