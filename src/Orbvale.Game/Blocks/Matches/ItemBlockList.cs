namespace Orbvale.Game;

/// <summary>A part of a matched group: the blocks that it takes, and the special item that they make, if any.</summary>
/// <param name="eItem">NONE for a plain pop.</param>
/// <param name="masterBlock">The block that turns into the item.</param>
/// <param name="removeBlocks">The blocks that pop or fly into the master, which is usually one of them.</param>
public readonly record struct ItemBlockList(EItem eItem, GameBlock masterBlock, List<GameBlock> removeBlocks);
