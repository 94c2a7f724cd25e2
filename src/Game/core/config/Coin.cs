/*
 * Tells miner models apart by coin; MinerBuildingTypeSO requires one value.
 */
namespace Hashyard.Game;

public enum Coin { EthereumClassic, Bitcoin, Dogecoin, Filecoin }
