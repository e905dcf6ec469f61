namespace FutsalLima.Platform.Services;

/// <summary>Opens the game's page in the store.</summary>
public interface IStorePageOpener
{
    /// <summary>False where there is no store page to open: the game then never asks for a rating.</summary>
    bool HasStorePage { get; }

    void Open(string address);
}
