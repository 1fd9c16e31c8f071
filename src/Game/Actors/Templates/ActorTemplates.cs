/*
 * Builds the node trees of actors in code, from figures, cash piles and overhead displays.
 * Customers and carts walk, so both go through Walker, which adds the agent and the components for
 * movement, visibility and animation. Staff, carts and the vault end in Employed, which adds their
 * type and place and the actor itself. The actor component goes on last in every tree, because it
 * has to find the scene components already there.
 */
using CountingHouse.App.Diagnostics;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Actors.CashStorage.Piles;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.Actors.Indicators;
using CountingHouse.Game.Actors.Movement;
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Presentation.Cash;

namespace CountingHouse.Game.Actors.Templates;

/// <summary>
/// The trees of the five kinds of actor. Staff are laid out in the space of their <see cref="ComponentLayout"/>, and
/// belong under their component's marker.
/// </summary>
public static class ActorTemplates
{
    // A cart turns about a point between itself and its porter, so that neither swings far out.
    private const float CartPivot = 0.4f;

    /// <summary>
    /// Ends in a plain SceneActor, which does not start itself: whoever creates the customer has to
    /// give it an owner and start it.
    /// </summary>
    public static SceneActor Customer(CustomerKind kind, int variant)
    {
        var figure = Figure.Customer(kind, variant);
        // Starts hidden, and is the node given to the visibility component in Walker. The
        // overheads hang from it too, so they cannot show while the customer is hidden.
        var body = new Node("Body").Inactive().Holding(figure.Node);
        return Walker(new Node("Customer").Holding(body), figure, body, pose: body)
            .With(Overheads.Ring(body, new(0, 2.55f, 0), Tone.Confirm), Overheads.Bubble(body, new(0, 2.8f, 0)))
            .AddComponent(new SceneActor());
    }

    /// <param name="model">The cart's rank objects, which travel with it.</param>
    public static SceneActor Cart(Node model, Livery livery, int variant)
    {
        var layout = ComponentLayout.Of(ComponentKind.CashCart);
        var porter = Figure.Staff(StaffRole.Porter, livery, variant);
        var pile = Pile(ComponentKind.CashCart);
        var notes = new Node("Notes").At(layout.Cash).AddComponent(Bursts.FlyingNotes());
        // All that Employed ties to the unlocking of the component. The cart's own model stays
        // outside, beside the crew, and is not under that control.
        var crew = new Node("Crew").Holding(
            new Node("Porter").At(layout.Worker).Holding(porter.Node),
            pile.Node,
            notes.Node
        );

        var pose = new Node("Pose");
        // The offsets cancel out: the root stands at -0.4 and the cart at +0.4 within it, so at
        // rest the model is back at 0, where the layout expects it. Only the turning point has
        // moved. Change one offset without the other and the cart leaves its place.
        var body = new Node("Body")
            .With(new PoseFollower(pose))
            .Holding(new Node("Cart").At(0, 0, CartPivot).Holding(model, crew));
        // Pose is a separate, empty node here, which the body follows, while a customer's body is
        // its own pose. The three overheads sit 0.8 apart in height, at 2.3, 3.1 and 3.9, to keep
        // clear of each other.
        return Walker(new Node("CashCart").At(0, 0, -CartPivot).Holding(pose, body), porter, body, pose)
            .With(
                new CashParticlesSceneComponent(notes),
                new CashVisualizationSceneComponent([pile]),
                Overheads.CapacityBar(crew, layout.Worker with { Y = 2.3f }),
                Overheads.Ring(crew, layout.Worker with { Y = 3.1f }, Tone.Reward),
                Overheads.Message(crew, layout.Worker with { Y = 3.9f })
            )
            .Employed(ActorType.CashCart, crew);
    }

    public static SceneActor Caller(Livery livery, int variant)
    {
        var layout = ComponentLayout.Of(ComponentKind.MarketingDesk);
        var figure = Figure.Staff(StaffRole.Caller, livery, variant);
        // Set while building, as Chatter only plays the talk and gesture animations and would not
        // put the caller on the phone.
        figure.Animator.SetTrigger(FigureMoves.Phoning);
        var crew = new Node("Crew").Holding(figure.Node.At(layout.Worker));
        return new Node("Caller")
            .Holding(crew)
            .With(Chatter(figure), Overheads.Ring(crew, layout.Worker with { Y = 2.35f }, Tone.Plum))
            .Employed(ActorType.MarketingOfficeWorker, crew);
    }

    public static SceneActor Teller(Livery livery, int variant)
    {
        var layout = ComponentLayout.Of(ComponentKind.ServiceDesk);
        var figure = Figure.Staff(StaffRole.Teller, livery, variant);
        var pile = Pile(ComponentKind.ServiceDesk);
        var crew = new Node("Crew").Holding(figure.Node.At(layout.Worker), pile.Node);
        return new Node("Teller")
            .Holding(crew)
            .With(
                Chatter(figure),
                new CashVisualizationSceneComponent([pile]),
                Overheads.CashLabel(crew, CashLabelSpot)
            )
            .Employed(ActorType.ServiceDeskWorker, crew);
    }

    public static SceneActor VaultChamber()
    {
        // There is no figure here, so the pile alone is what Employed shows or hides.
        var pile = Pile(ComponentKind.Vault);
        return new Node("VaultChamber")
            .Holding(pile.Node)
            .With(new CashVisualizationSceneComponent([pile]))
            .Employed(ActorType.VaultChamber, pile.Node);
    }

    /// <summary>Over the teller's head, where it hides nobody's face.</summary>
    internal static Vector3 CashLabelSpot => ComponentLayout.Of(ComponentKind.ServiceDesk).Worker with { Y = 2.3f };

    /// <summary>
    /// Returns the root without an actor, so that the caller can add more components before closing
    /// the tree with one.
    /// </summary>
    private static Node Walker(Node root, Figure figure, Node body, Node pose)
    {
        // The agent goes on the root, the same node that the tracker and the transform component
        // are given, so the whole tree moves as one.
        var agent = root.AddComponent(new NavAgent());
        return root.With(
            new NavMeshAgentSceneComponent(agent),
            new NavTrackerSceneComponent(root),
            new TransformSceneComponent(root),
            new SubTransformsSceneComponent(pose),
            new VisibilitySceneComponent(body),
            new AnimationSceneComponent(figure.Animator, figure.Node),
            new RandomAnimationSceneComponent(
                figure.Animator,
                new RandomAnimationSceneComponent.AnimationData(ActorAnimation.Gesture, new(5, 14))
            ),
            new DebugIdentificationSceneComponent(root.AddComponent(new DebugInfoView()))
        );
    }

    /// <summary>
    /// Two animations with a range each, the talk range starting and ending lower than the gesture
    /// one.
    /// </summary>
    private static RandomAnimationSceneComponent Chatter(Figure figure) =>
        new(figure.Animator, new(ActorAnimation.Talk, new(2.5f, 7)), new(ActorAnimation.Gesture, new(6, 16)));

    private static CashStackView Pile(ComponentKind kind)
    {
        // Only for kinds that have a pile: the result of Of is taken as not null. The cart's pile
        // is the only one marked as moving.
        var pile = CashStackView.Create(CashPiles.Of(kind)!, moves: kind == ComponentKind.CashCart);
        pile.Node.At(ComponentLayout.Of(kind).Cash);
        return pile;
    }

    /// <summary>
    /// The standalone actor gathers its components when it is injected, so it must be added after
    /// them. It keeps the default autoStart, and starts itself once the factory has set it up.
    /// </summary>
    private static SceneActor Employed(this Node root, ActorType type, Node onceUnlocked) =>
        root.With(
                new IdentificationSceneComponent(type),
                new WorldAssociationSceneComponent(),
                new UpgradeableComponentVisibilityActorSceneComponent(onceUnlocked)
            )
            .AddComponent(new StandaloneSceneActor());
}
