/*
 * Selects the components of three completed banks one by one and saves a picture of each. A new
 * game is started for each bank, and its components are grouped by area, so that an area's sheet
 * opens once, shows its components in turn and closes before the next area opens.
 */
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>Every component of every finished bank, as its sheet frames it: nothing tall may stand in the way.</summary>
public sealed class ComponentsChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        foreach (var (index, stage) in new[] { StageId.Stage_0, StageId.Stage_1, StageId.Stage_2 }.Index())
        {
            using var game = GameHarness.Start().EnterBank(stage).BuildBank(BankProgress.Complete);
            game.RunUncovered(15);
            foreach (var area in game.BankComponents.GroupBy(component => component.AreaId))
            {
                game.OpenArea(area.Key);
                foreach (var component in area)
                {
                    game.Get<ISelectedAreaComponentsModel>().SelectComponent(component.Id);
                    game.Run(1);
                    // Index counts from 0 but the names from 1: component 2 of VaultRoom in
                    // Stage_0 is saved as component-1-vaultroom-2.
                    gallery.Shoot($"component-{index + 1}-{area.Key}-{component.Id}".ToLowerInvariant());
                }
                game.CloseArea();
            }
        }
    }
}
