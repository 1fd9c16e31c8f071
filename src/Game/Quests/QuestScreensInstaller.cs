/*
 * Registers what the quest screens need: controllers and their factories, the models they share,
 * the panels with their templates, and the pools and factories that build views. QuestInstaller
 * installs it along with the quest models.
 */
using CountingHouse.Game.Quests.Cards;
using CountingHouse.Game.Quests.Details;
using CountingHouse.Game.Quests.Hud;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.NextBank;
using CountingHouse.Game.Quests.Rewards;
using CountingHouse.Game.Quests.Toasts;

namespace CountingHouse.Game.Quests;

public sealed class QuestScreensInstaller : Installer
{
    public override void InstallBindings()
    {
        // Factories serve controllers that take arguments known only at run time, such as the
        // parent widget and the reward of a reward card.
        Bind<QuestRequirementController.Factory>();
        Bind<QuestSlotController.Factory>();
        Bind<QuestRewardDisplayController.Factory>();
        Bind<QuestProgressionMilestoneController.Factory>();
        Bind<QuestProgressionToastItemController.Factory>();

        Bind<QuestProgressionToastController>();
        Bind<QuestHudDisplayController>();
        Bind<QuestProgressionDisplayController>();
        Bind<QuestSlotsDisplayController>();
        Bind<OpenQuestProgressionPanelController>().Transient();
        Place(QuestProgressionToastView.Build);

        Bind<QuestDetailsSelectionModel>().AsInterfaces();
        // The caller of CollectMilestone and the reward panel have to share one instance, as the
        // signal and the collected rewards live in it.
        Bind<QuestMilestoneRewardPanelModel>().AsInterfaces();
        Container.BindPanel<QuestDetailsPanelController, QuestDetailsPanelView>(QuestDetailsPanelView.Template);
        Container.BindPanel<QuestNextBankPanelController, QuestNextBankPanelView>(QuestNextBankPanelView.Template);
        Container.BindPanel<QuestProgressionPanelController, QuestProgressionPanelView>(
            QuestProgressionPanelView.Template
        );
        Container.BindPanel<QuestMilestoneRewardPanelController, QuestMilestoneRewardPanelView>(
            QuestMilestoneRewardPanelView.Template
        );

        // Pooled views are used again and can carry old state, so a new use must set it afresh.
        Container.BindViewPool(QuestProgressionMilestoneView.Build);
        Container.BindViewPool(QuestProgressionSeparatorView.Build);
        Container.BindViewPool(QuestRewardDisplayView.Build);
        Container.BindViewPool(QuestSlotContainerView.Build);
        Container.BindViewPool(QuestSlotView.Build);
        Container.BindViewFactory(QuestProgressionToastItemView.Build);
    }
}
