/*
 * Shows the raw values behind the marketing, service and vault rates of Region_0 on a debug panel.
 * InitializeView adds a section per area, and AddSection uses reflection to make an entry for each
 * public property of the area's record. Entries get their values only when the update button is
 * clicked, so they do not follow the live rates in between.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.IdleCash.Validation;

/// <summary>Lists every intermediate value of the first region's three rates.</summary>
public sealed class IdleCashValidationDebugPanelController(
    IViewFactory<IdleCashValidationDebugPanelView> viewFactory,
    IViewFactory<IdleCashDebugSectionView> sections,
    IViewFactory<IdleCashDebugEntryView> entries,
    IRegionIdleCashCalculationModel rates,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<IdleCashValidationDebugPanelView>(viewFactory, dependencies)
{
    protected override void InitializeView()
    {
        AddSection("Marketing", rates.MarketingCalculationModels[RegionId.Region_0].CurrentRawValueDto);
        AddSection("ServiceArea", rates.ServiceAreaCalculationModels[RegionId.Region_0].CurrentRawValueDto);
        AddSection("VaultArea", rates.VaultAreaCalculationModels[RegionId.Region_0].CurrentRawValueDto);
    }

    /// <summary>
    /// The attribute tells the trimmer to keep the public properties of TRecord, which are reached
    /// by reflection here; without it a trimmed build could lose entries.
    /// </summary>
    private void AddSection<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] TRecord>(
        string name,
        IReadOnlyReactiveProperty<TRecord> record
    )
    {
        var section = sections.Instantiate(Disposer, View.Sections.Content);
        // Sections start folded. A click flips this property, and the view follows it through the
        // binding.
        var isExpanded = new ReactiveProperty<bool>(false).AddTo(Disposer);
        section.SectionName.Shows(Streams.Return(name));
        section.IsExpanded.From(isExpanded);
        section
            .Toggle.Button.OnClickAsObservable()
            .Subscribe(_ => isExpanded.Value = !isExpanded.Value)
            .AddTo(Disposer);

        // GetProperties promises no order, so the entries are sorted by metadata token, which
        // normally follows the order of declaration.
        foreach (var property in typeof(TRecord).GetProperties().OrderBy(property => property.MetadataToken))
        {
            var entry = entries.Instantiate(Disposer, section.Entries);
            entry.ValueName = property.Name;
            // Reads record.Value inside the click handler, so each click shows the record of that
            // moment.
            View.UpdateButton.OnClickAsObservable()
                .Subscribe(_ => entry.SetValue(property.GetValue(record.Value)))
                .AddTo(Disposer);
        }
    }
}
