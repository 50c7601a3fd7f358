namespace Bedside.Game;

/// <summary>The medicine game's references holder; its parts hang on the controller itself.</summary>
public sealed class SortMedicineRefs : BaseMiniGameRefs;
