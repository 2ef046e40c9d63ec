namespace OvenBake_Scripts.ContentsSelect.Deco;

public partial class OvenBakeDecoManager
{
    /// <summary>The members' names are part of the saved keys.</summary>
    public enum ERewardDecoKind { Tile, Window, Table, Chair, Pot, Board, None }
}
