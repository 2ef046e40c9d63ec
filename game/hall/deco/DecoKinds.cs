using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager;

namespace OvenBake_Scripts.ContentsSelect.Deco;

public static class DecoKinds
{
    /// <summary>The name in sprite names and analytics.</summary>
    public static string Key(this ERewardDecoKind kind) => kind.ToString().ToLowerInvariant();
}
