/*
 * Gives economy transactions a bus type of their own, with its behaviour inherited from the data
 * platform base class.
 */
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.Telemetry.Economy;

namespace CountingHouse.Game.Analytics.Transactions;

public interface IEconomyTransactionEventBus : IDedicatedEventBus<EconomyTransactionPayload>;

public sealed class EconomyTransactionEventBus
    : AbstractDataPlatformPayloadEventBus<EconomyTransactionPayload>,
        IEconomyTransactionEventBus;
