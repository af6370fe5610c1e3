/*
 * Assembles the node trees of the player, the workers and the customers, and returns the game's
 * view component with its references filled in. Each public method asks People for a model, has
 * Walker put it under a root with a Body, then hangs the extras on that root and attaches the view
 * there. Workers and customers also get a BotMover that shares the model's animator, while the
 * player's view holds that animator itself.
 */
using Content.Models;
using Content.UI;
using Engine.UI;
using Game.Character;
using Game.Customers;
using Game.Movement;
using Game.Workers;
using static Content.UI.Kit;

namespace Content.Stations;

/// <summary>The people of a mart: a model, a body that walks, and what floats over the head.</summary>
public static class Actors
{
    /// <summary>
    /// Beam reads the smile by this hash, so whatever sets it must use the same parameter name.
    /// </summary>
    private static readonly int SmileIndex = Animator.StringToHash("SmileIndex");

    public static CharacterView Player()
    {
        var person = People.Player();
        var root = Walker("Player", person);
        return root.Attach(
            new CharacterView
            {
                animator = person.Animator,
                dollarsPositionTransform = root.Add("Pocket", new(0, 0.8f, 0)),
                firstProductPosition = person.Carry,
                footstepsParticleSystem = root.Emit(Effects.Dust, new(0, 0.05f, -0.2f), playOnEnable: true).Node,
                maxTextView = MaxText(root),
            }
        );
    }

    /// <summary>
    /// The mart and the type together choose the model, but the root node is named after the type
    /// alone.
    /// </summary>
    public static WorkerView Worker(LevelType mart, WorkerType type)
    {
        var person = People.Worker(mart, type);
        var root = Walker($"{type}", person);
        return root.Attach(
            new WorkerView
            {
                botMover = root.Attach(new BotMover { animator = person.Animator }),
                productsParentTransform = person.Carry,
                maxTextView = MaxText(root),
                levelUpView = Marks.LevelUp(root, new(0, 2.2f, 0)),
            }
        );
    }

    /// <summary>
    /// Loose products and the box share one parent, the model's carry point, so both appear in the
    /// same place.
    /// </summary>
    public static CustomerView Customer(int look)
    {
        var person = People.Customer(look);
        var root = Walker("Customer", person);
        // Made before the view, which needs the cart's product parent and slots as well as its
        // root.
        var cart = new ShoppingCart();
        root.Add(cart.Root);
        return root.Attach(
            new CustomerView
            {
                botMover = root.Attach(new BotMover { animator = person.Animator }),
                productsParentTransform = person.Carry,
                productsBoxParentTransform = person.Carry,
                customerMindCloud = MindCloud(root),
                shoppingCartView = cart.Root.Attach(
                    new ShoppingCartView
                    {
                        productsParentTransform = cart.Products,
                        productFirstLayerPoints = cart.Slots,
                    }
                ),
                dollarsStartPosition = root.Add("Purse", new(0, 1, 0.3f)),
                personModelView = root.Attach(new PersonModelView { bodyRenderers = [person.Body] }),
                bodyColors = People.CustomerColors,
            }
        );
    }

    /// <summary>
    /// The Body sits on the root and the model is a child of it, so whatever else is added to the
    /// root moves along with the walker.
    /// </summary>
    private static Node Walker(string name, Person person)
    {
        var root = new Node(name);
        root.Attach(new Body());
        root.Add(person.Root);
        return root;
    }

    private static MaxTextView MaxText(Node owner) =>
        owner
            .Add(new WorldCanvas("Max").With(Text("StackIsFull", Styles.Number.Sized(40).Colored(Palette.Sun))))
            .Attach(new MaxTextView());

    private static CustomerMindCloud MindCloud(Node owner)
    {
        // The icon starts without a sprite and is handed out with the count, for the view to fill
        // in.
        var wish = Row(4, Icon(null, 58).As(out var product), Value(out var count, Styles.Body.Sized(32).OneLine));
        var register = Icon(Art.CashRegister, 58);
        var smile = Icon(Art.Smiles[0], 58);
        // Runs on the smile's own animator, not the person's, so SmileIndex has to be set there
        // and must be a valid index into Art.Smiles. The roll swings 10 degrees either way, about
        // once in 1.3 seconds.
        void Beam(Animator a)
        {
            smile.Sprite = Art.Smiles[a.GetInteger(SmileIndex)];
            smile.Roll = 10 * MathF.Sin(a.Age * 5);
        }
        // Wish, register and smile all go into one bubble and none is hidden here; the view gets a
        // reference to each.
        var cloud = new WorldCanvas("Thought") { LocalPosition = new(0, 2.65f, 0) }.With(
            Bubble(wish, register, smile).Padded((14, 8))
        );
        return owner
            .Add(cloud)
            .Attach(
                new CustomerMindCloud
                {
                    productPanel = wish,
                    productIcon = product,
                    productsNumberText = count,
                    cashRegisterImage = register,
                    smileImageAnimator = smile.Attach(new Animator(Beam)),
                }
            );
    }
}
