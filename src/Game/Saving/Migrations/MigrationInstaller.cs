/*
 * Registers the migration steps from version 2 to 19, one BindStep call each. BindStep binds the
 * step under its own type and binds only a wrapped form as IMigration; in the editor a
 * MigrationDebugWrapper goes around that wrapper. A new step needs a line here and a matching
 * Version in CurrentSavegameVersionProvider.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.App.Saving.Migrating;
using CountingHouse.Game.Saving.Migrations.Steps;

namespace CountingHouse.Game.Saving.Migrations;

public sealed class MigrationInstaller(IPlatform platform) : Installer
{
    public override void InstallBindings()
    {
        BindStep<MigrationV2>();
        BindStep<MigrationV3>();
        BindStep<MigrationV4>();
        BindStep<MigrationV5>();
        BindStep<MigrationV6>();
        BindStep<MigrationV7>();
        BindStep<MigrationV8>();
        BindStep<MigrationV9>();
        BindStep<MigrationV10>();
        BindStep<MigrationV11>();
        BindStep<MigrationV12>();
        BindStep<MigrationV13>();
        BindStep<MigrationV14>();
        BindStep<MigrationV15>();
        BindStep<MigrationV16>();
        BindStep<MigrationV17>();
        BindStep<MigrationV18>();
        BindStep<MigrationV19>();
    }

    /// <summary>
    /// The attribute keeps members that are reached by reflection from being trimmed away.
    /// </summary>
    private void BindStep<[DynamicallyAccessedMembers(Injectable.Members)] TStep>()
        where TStep : ISafeMigration
    {
        Bind<TStep>();
        if (platform.Kind == RuntimePlatform.Editor)
            BindMethod<IMigration>(scope => new MigrationDebugWrapper(
                scope.Instantiate<SafeMigrationWrapper<TStep>>()
            ));
        else
            Bind<IMigration, SafeMigrationWrapper<TStep>>();
    }
}
