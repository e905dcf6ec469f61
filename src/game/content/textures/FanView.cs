namespace FutsalLima.Game.content.textures;

/// <summary>How a card shows its fan; a seated fan's card swaps to him cheering when the hall rises.</summary>
internal enum FanView { Seated, Standing, SeatedFromBehind, SeatedCheering }
