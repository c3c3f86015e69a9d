/*
 * Lists the pets and the rarities and turns them into the records that describe them. Each Kind
 * ties a name and a drawing method to lazy meshes, a picture and a walk; Species numbers the kinds
 * and asks each for its PetInfo. Ranks fills its table through Rank. A pet's mesh is drawn when
 * first asked for, and its picture and the items built from it share that mesh.
 */
namespace Kerbside.Content.Pets;

/// <summary>The species of pet and the rarities.</summary>
public static class PetCatalogue
{
    /// <summary>
    /// The order counts: the first row gets petId 1, so a row put in between shifts the ids of
    /// those after it.
    /// </summary>
    static readonly Kind[] Kinds =
    [
        new("Cat", PetModels.Cat, 2.6f),
        new("Dog", PetModels.Dog, 2.1f),
        new("Rabbit", PetModels.Rabbit, 1.8f),
        new("Duck", PetModels.Duck, 3),
        new("Pig", PetModels.Pig, 2.8f),
        new("Tortoise", PetModels.Tortoise, 5),
        new("Fox", PetModels.Fox, 2),
        new("Panda", PetModels.Panda, 3.6f),
        new("Frog", PetModels.Frog, 2.4f),
        new("Bee", PetModels.Bee, 1.9f),
        new("Reindeer", PetModels.Reindeer, 2.3f, isForEvents: true),
        new("Penguin", PetModels.Penguin, 3.3f, isForEvents: true),
    ];

    public static BeeInfos Species() =>
        new BeeInfos { beeInfos = [.. Kinds.Select((kind, i) => kind.Info(petId: i + 1))] }.Checked();

    /// <summary>Twenty of the very best take five hours off the eight that the income needs.</summary>
    public static IReadOnlyList<RankInfo> Ranks() => RankInfo.Checked(
    [
        Rank(RandomOakRarity.S, weight: 1, seconds: (690, 900), percent: (24, 35)),
        Rank(RandomOakRarity.A, weight: 2, seconds: (490, 680), percent: (17, 23)),
        Rank(RandomOakRarity.B, weight: 5, seconds: (330, 480), percent: (12, 16)),
        Rank(RandomOakRarity.C, weight: 10, seconds: (210, 320), percent: (8, 11)),
        Rank(RandomOakRarity.D, weight: 17, seconds: (130, 200), percent: (5, 7)),
        Rank(RandomOakRarity.E, weight: 27, seconds: (70, 120), percent: (3, 4)),
        Rank(RandomOakRarity.F, weight: 38, seconds: (30, 60), percent: (1, 2)),
    ]);

    /// <summary>
    /// The weights in Ranks add up to 100, so each reads as a percentage. The ranges follow on
    /// without overlap: D ends at 200 seconds and C begins at 210.
    /// </summary>
    static RankInfo Rank(RandomOakRarity rarity, int weight, (int Min, int Max) seconds, (int Min, int Max) percent) => new()
    {
        type = rarity,
        icon = RarityBadges.For(rarity),
        weight = weight,
        timeMin = seconds.Min,
        timeMax = seconds.Max,
        coinPercentMin = percent.Min,
        coinPercentMax = percent.Max,
    };

    sealed class Kind
    {
        readonly string name;
        /// <summary>
        /// Goes into PetController.speed unchanged, so a larger number there stands for a slower
        /// walk: 5 for the tortoise, 1.8 for the rabbit.
        /// </summary>
        readonly float secondsPerWalk;
        readonly bool isForEvents;
        readonly Lazy<Mesh> mesh;
        readonly Lazy<Mesh> shadow;
        readonly Sprite picture;

        public Kind(string name, Action<Sketch> draw, float secondsPerWalk, bool isForEvents = false)
        {
            (this.name, this.secondsPerWalk, this.isForEvents) = (name, secondsPerWalk, isForEvents);
            mesh = Sketch.MeshOf(draw, detail: 3);
            shadow = ItemModel.ShadowOf(mesh);
            picture = new ModelSprite(() => MeshRenderer.NodeFor(name, mesh))
            {
                ViewAngles = new Vector3(14, 212, 0),
                Lighting = RoomStage.Light,
            };
        }

        /// <summary>
        /// The name is also part of the term, as in Pet/Cat, so renaming a kind changes the term
        /// that its pet looks up.
        /// </summary>
        public PetInfo Info(int petId) => new()
        {
            petId = petId,
            petNameTerm = $"Pet/{name}",
            petSprite = picture,
            itemPrefab = Build,
            onlyUnlockInEvent = isForEvents,
        };

        /// <summary>
        /// The walker's path runs from z = 1 to z = -1 under a root that stays where it is put. The
        /// shadow is beside the model, not inside it, so it follows the walk but not the waddle.
        /// </summary>
        DecorationItemController Build()
        {
            var walker = new Node("Walker")
                .With(MeshRenderer.NodeFor("Model", mesh).With(new Waddle()), MeshRenderer.NodeFor("Shadow", shadow))
                .With(new PetController { startPositon = Vector3.UnitZ, endPosition = -Vector3.UnitZ, speed = secondsPerWalk });
            return new Node(name).With(walker).Attach(new DecorationItemController { buttonPrefab = RoomCells.FloatingButton });
        }
    }
}
