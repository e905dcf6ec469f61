namespace FutsalLima.Game.texts;

/// <summary>A component that writes texts from the tables, and writes them again when the language changes.</summary>
public interface IRetold
{
    void Retell();
}
