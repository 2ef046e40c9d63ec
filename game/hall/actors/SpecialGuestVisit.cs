namespace OvenBake_Scripts.ContentsSelect;

/// <summary>
/// Where one visit of the guest stands, and what it leaves on disk: the customers since his last visit, or as many as bring
/// him while it is owed, so that a hall left or a game closed before the child could answer him brings him again. His
/// landing, his bubble, a tap and a level-up move it on; the hall follows the latest, and a tapped one goes on to his game.
/// </summary>
public sealed class SpecialGuestVisit
{
    private const int Owed = OvenBakeHallCustomerSpawner.CustomersPerGuest;

    private int _customers;

    private SpecialGuestVisit(Stage now) => Now = now;

    public enum Stage
    {
        /// <summary>He was sent with a customer, and flies to a chair or hovers until one is free: his visit is owed.</summary>
        Coming,

        /// <summary>He has landed, and his bubble pops in: still owed.</summary>
        Asking,

        /// <summary>His bubble can be tapped: his visit is had, and the customers since count toward the next.</summary>
        Offered,

        /// <summary>The child said yes: owed again until his game opens.</summary>
        Tapped,

        /// <summary>His bubble was let go, and he leaves: his visit stays had.</summary>
        LetGo,

        /// <summary>A level-up took the hall from him before the child could answer, or before his game opened: owed.</summary>
        PutOff,

        /// <summary>None is under way: the last was had before this hall opened, or his game has opened.</summary>
        Had,
    }

    public Stage Now { get; private set; }

    /// <summary>The disk says he is due, by the customers since his last visit or a visit owed, and none is under way.</summary>
    public bool IsDue => IsHad && Data.GetSpecialGuestCount() >= Owed;

    private bool IsHad => Now is Stage.Offered or Stage.LetGo or Stage.Had;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    /// <summary>What a hall starts with, before it sends him.</summary>
    public static SpecialGuestVisit NoneUnderWay() => new(Stage.Had);

    public static SpecialGuestVisit Sent() => new(Stage.Coming);

    /// <summary>The customers since his last visit, as a hall's start finds them on disk: none while he is owed.</summary>
    public void ReadCustomers() => _customers = Data.GetSpecialGuestCount() is var stored and < Owed ? stored : 0;

    /// <summary>A customer comes. While the visit is owed the disk keeps it so; a tapped one keeps the count for his game.</summary>
    public void CountCustomer()
    {
        _customers++;
        if (IsHad)
            Data.SaveSpecialGuestCount(_customers);
    }

    public void Ask()
    {
        if (Now == Stage.Coming)
            Now = Stage.Asking;
    }

    public void Offer()
    {
        if (Now != Stage.Asking)
            return;
        Now = Stage.Offered;
        Data.SaveSpecialGuestCount(_customers);
    }

    /// <returns>Whether the tap is taken: only while his bubble can be tapped.</returns>
    public bool Tap()
    {
        if (Now != Stage.Offered)
            return false;
        Now = Stage.Tapped;
        Data.SaveSpecialGuestCount(Owed);
        return true;
    }

    public void LetGo()
    {
        if (Now == Stage.Offered)
            Now = Stage.LetGo;
    }

    /// <summary>A level-up takes the hall. A visit that he offered is owed again, since the child could not answer it or see his game.</summary>
    /// <returns>Where it stood, or none if it was not yet asked or is over.</returns>
    public Stage? PutOff()
    {
        if (Now is not (Stage.Asking or Stage.Offered or Stage.Tapped))
            return null;
        var was = Now;
        Now = Stage.PutOff;
        if (was != Stage.Asking)
            Data.SaveSpecialGuestCount(Owed);
        return was;
    }

    /// <summary>His game opens: a tapped visit is had, with the customers who came on the way.</summary>
    public void Open()
    {
        if (Now != Stage.Tapped)
            return;
        Now = Stage.Had;
        Data.SaveSpecialGuestCount(_customers);
    }
}
