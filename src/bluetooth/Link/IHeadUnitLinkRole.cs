public interface IHeadUnitLinkRole : ILinkRole
{
    /// <summary>Whether a phone that has lost its connection gives up its place.</summary>
    bool EnablePlayerListChange { get; }

    /// <summary>A known phone has lost its connection.</summary>
    void OnPhoneDropped();

    /// <summary>Phones without a connection were taken out of the table.</summary>
    void OnPhonesRemoved();
}
