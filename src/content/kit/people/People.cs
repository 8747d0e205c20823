/*
 * Describes the look of each character as static data, one Person per entry, built once when the
 * class is first used and shared from then on. Guests, shoppers and the driver are written out in
 * full. The other lists pass each entry through a private uniform method, which copies the person
 * with a C# with expression, adds the job's trimmings and overwrites accent and shoes. Static
 * fields are set in the order they are written, so the colour fields must stay above the lists
 * that read them. In the staff lists documented as tiers, position is seniority, so inserting or
 * reordering entries changes who stands at which tier.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Trimmings;

namespace Kestoria.Content;

/// <summary>Everybody who comes to the motel or works there.</summary>
public static class People
{
    /// <summary>
    /// Skin tones, passed as the second argument of a Person. Each byte falls from one tone to the
    /// next (the first runs 0xE8, 0xE2, 0xC6, 0x9C, 0x74), so the five go from lightest to darkest.
    /// They have to be set before the lists below: a list built earlier would copy the default
    /// Color and raise no error.
    /// </summary>
    static readonly Color Fair = Color.Hex(0xE8B798);
    static readonly Color Tan = Color.Hex(0xE2AE83);
    static readonly Color Olive = Color.Hex(0xC68E62);
    static readonly Color Brown = Color.Hex(0x9C6743);
    static readonly Color Deep = Color.Hex(0x74492F);

    /// <summary>
    /// Hair colours, passed as the third argument, and bound by the same rule of order as the skin
    /// tones. Jet is the dark shade for hair alone; the Black that shoes and clothes use comes from
    /// the palette, so changing one leaves the other as it is.
    /// </summary>
    static readonly Color Jet = Color.Hex(0x2B2322);
    static readonly Color Chestnut = Color.Hex(0x5E3A22);
    static readonly Color Ginger = Color.Hex(0xB9582A);
    static readonly Color Blond = Color.Hex(0xCFA040);
    /// <summary>
    /// In the staff lists this goes only to the third and last entry, as with Marcus, Wes, Vern and
    /// Anton, so grey hair there goes with the highest tier. Guests and shoppers have it at any
    /// position.
    /// </summary>
    static readonly Color Silver = Color.Hex(0xA9ADB5);

    /// <summary>
    /// The arguments go by position: name, skin, hair colour, hairdo, then two clothing colours, of
    /// which the first is the shirt. Four of the six are plain colours, so swapping skin and hair,
    /// or the two clothing colours, still compiles and shows only on the figure. A name does not
    /// identify a person across lists: Hank is also an attendant, Mabel a laundry receptionist, Mei
    /// a chef, and Rosa and Theo are cafe cashiers.
    /// </summary>
    public static readonly IReadOnlyList<Person> Guests =
    [
        new("Hank", Tan, Chestnut, Hairdo.Short, Rust, Denim)
        {
            // What an entry leaves out keeps the value Person gives it; Theo, for one, sets
            // neither Build nor Height. Among the guests Build runs from 0.86 to 1.25 and Height
            // from 1.62 to 1.88, which is a guide for new entries. Trimmings are flags joined with
            // |, so one person can wear several, but there is a single Accent for the whole
            // figure, so accented pieces cannot be coloured apart.
            Build = 1.15f, Height = 1.85f, HasLongSleeves = true, Headwear = Headwear.CowboyHat, Accent = Sand, Trimmings = Moustache | ShirtButtons | Neckerchief,
        },
        new("Rosa", Olive, Jet, Hairdo.Long, SunYellow, Teal)
        {
            Build = 0.9f, Height = 1.68f, Legwear = Legwear.Skirt, Trimmings = Suitcase | Neckerchief, Accent = Coral,
        },
        new("Theo", Deep, Jet, Hairdo.Curly, Mint, Navy)
        {
            Legwear = Legwear.Shorts, Trimmings = Backpack | Stripes, Accent = SunYellow, Shoes = WarningRed,
        },
        new("Mabel", Fair, Silver, Hairdo.Bun, Plum, Sage)
        {
            Height = 1.62f, Build = 1.05f, HasLongSleeves = true, Legwear = Legwear.Skirt, Trimmings = Glasses | ShirtButtons,
        },
        new("Victor", Tan, Jet, Hairdo.Quiff, White, Charcoal)
        {
            Height = 1.84f, HasLongSleeves = true, Trimmings = Tie | Suitcase, Accent = Oak, Shoes = Black,
        },
        new("June", Fair, Ginger, Hairdo.Bob, Sky, Cream)
        {
            Build = 0.88f, Height = 1.7f, Headwear = Headwear.SunHat, Accent = Sand, Trimmings = Sunglasses | Stripes,
        },
        new("Walt", Fair, Silver, Hairdo.Balding, Coral, Sand)
        {
            Build = 1.25f, Height = 1.74f, Legwear = Legwear.Shorts, Trimmings = Moustache | Suitcase | ShirtButtons, Accent = Teal,
        },
        new("Imani", Brown, Jet, Hairdo.Ponytail, NeonPink, Denim)
        {
            Build = 0.9f, Height = 1.74f, Trimmings = Backpack, Accent = Teal, Shoes = White,
        },
        new("Lars", Fair, Blond, Hairdo.Short, Leaf, Walnut)
        {
            Height = 1.88f, Build = 1.05f, HasLongSleeves = true, Trimmings = Beard | Backpack | ShirtButtons,
        },
        new("Mei", Tan, Jet, Hairdo.Bob, WarningRed, Navy)
        {
            Build = 0.86f, Height = 1.64f, HasLongSleeves = true, Trimmings = Glasses | Suitcase | ShirtButtons, Accent = Mustard,
        },
    ];

    /// <summary>From the newest hand to the most senior.</summary>
    public static readonly IReadOnlyList<Person> Receptionists =
    [
        Receptionist(new("Danny", Fair, Ginger, Hairdo.Quiff, White, Navy) { Build = 0.92f }),
        Receptionist(new("Priya", Olive, Jet, Hairdo.Bun, White, Navy) { Build = 0.9f, Height = 1.7f, Legwear = Legwear.Skirt }),
        Receptionist(new("Marcus", Deep, Silver, Hairdo.Short, White, Navy)
        {
            Build = 1.08f, Height = 1.84f, Trimmings = Glasses | Moustache,
        }),
    ];

    /// <inheritdoc cref="Receptionists"/>
    public static readonly IReadOnlyList<Person> Cleaners =
    [
        Cleaner(new("Benny", Tan, Chestnut, Hairdo.Short, Sky, Denim) { Headwear = Headwear.Cap }),
        Cleaner(new("Lupe", Olive, Jet, Hairdo.Ponytail, Sky, Denim) { Build = 0.94f, Height = 1.66f, Headwear = Headwear.Kerchief }),
        Cleaner(new("Greta", Fair, Blond, Hairdo.Bun, Sky, Sky) { Build = 1.1f, Height = 1.7f, Legwear = Legwear.Skirt }),
    ];

    /// <summary>Who comes to the supermarket: dressed for errands, with nothing to carry in but their money.</summary>
    public static readonly IReadOnlyList<Person> Shoppers =
    [
        new("Dolores", Olive, Silver, Hairdo.Bun, Coral, Navy) { Build = 1.08f, Height = 1.6f, Legwear = Legwear.Skirt, Trimmings = Glasses },
        new("Ray", Tan, Chestnut, Hairdo.Short, Sage, Denim) { Height = 1.8f, Headwear = Headwear.Cap, Accent = WarningRed },
        new("Keisha", Deep, Jet, Hairdo.Curly, SunYellow, Charcoal) { Build = 0.9f, Height = 1.7f, Trimmings = Sunglasses },
        new("Otto", Fair, Blond, Hairdo.Balding, Sky, Sand) { Build = 1.2f, Legwear = Legwear.Shorts, Trimmings = Moustache | ShirtButtons },
        new("Lin", Tan, Jet, Hairdo.Ponytail, Mint, Denim) { Build = 0.86f, Height = 1.63f, Trimmings = Stripes, Shoes = White },
        new("Carlos", Brown, Jet, Hairdo.Quiff, Terracotta, Cream) { Height = 1.76f, HasLongSleeves = true, Trimmings = Beard },
        new("Nell", Fair, Ginger, Hairdo.Long, Denim, Plum) { Build = 0.92f, Height = 1.72f, Legwear = Legwear.Skirt, Trimmings = Neckerchief, Accent = SunYellow },
        new("Abe", Deep, Silver, Hairdo.Short, Cream, Walnut) { Build = 1.1f, Height = 1.82f, Headwear = Headwear.CowboyHat, Accent = Oak, Trimmings = Moustache },
    ];

    /// <inheritdoc cref="Receptionists"/>
    public static readonly IReadOnlyList<Person> Cashiers =
    [
        Cashier(new("Tina", Fair, Chestnut, Hairdo.Ponytail, Teal, Navy) { Build = 0.9f, Height = 1.66f }),
        Cashier(new("Omar", Brown, Jet, Hairdo.Short, Teal, Navy) { Height = 1.8f }),
        Cashier(new("Grace", Deep, Jet, Hairdo.Bob, Teal, Navy) { Build = 0.95f, Height = 1.72f, Legwear = Legwear.Skirt, Trimmings = Glasses }),
    ];

    /// <inheritdoc cref="Receptionists"/>
    public static readonly IReadOnlyList<Person> Restockers =
    [
        Restocker(new("Jake", Tan, Ginger, Hairdo.Short, Denim, Charcoal) { Build = 1.05f }),
        Restocker(new("Rosie", Olive, Chestnut, Hairdo.Ponytail, Denim, Charcoal) { Build = 0.92f, Height = 1.68f }),
        Restocker(new("Big Sam", Deep, Jet, Hairdo.Balding, Denim, Charcoal) { Build = 1.25f, Height = 1.86f, Trimmings = Beard }),
    ];

    /// <summary>The gas station's attendants, in red caps and overalls.</summary>
    public static readonly IReadOnlyList<Person> Attendants =
    [
        Attendant(new("Rico", Tan, Jet, Hairdo.Short, WarningRed, Navy) { Build = 1.05f }),
        Attendant(new("Jolene", Fair, Ginger, Hairdo.Ponytail, WarningRed, Navy) { Build = 0.92f, Height = 1.7f }),
        Attendant(new("Hank", Deep, Jet, Hairdo.Balding, WarningRed, Navy) { Build = 1.2f, Height = 1.84f, Trimmings = Beard }),
    ];

    /// <inheritdoc cref="Receptionists"/>
    public static readonly IReadOnlyList<Person> Washers =
    [
        Washer(new("Tomas", Tan, Jet, Hairdo.Short, Teal, Navy) { Build = 1.02f }),
        Washer(new("Jada", Deep, Jet, Hairdo.Ponytail, Teal, Navy) { Build = 0.9f, Height = 1.68f }),
        Washer(new("Wes", Fair, Silver, Hairdo.Balding, Teal, Navy) { Build = 1.2f, Height = 1.82f, Trimmings = Moustache }),
    ];

    /// <inheritdoc cref="Receptionists"/>
    public static readonly IReadOnlyList<Person> Operators =
    [
        Washer(new("Dale", Olive, Chestnut, Hairdo.Quiff, Navy, Charcoal) { Build = 1.05f }),
        Washer(new("Suki", Fair, Jet, Hairdo.Bob, Navy, Charcoal) { Build = 0.88f, Height = 1.64f }),
        Washer(new("Vern", Brown, Silver, Hairdo.Short, Navy, Charcoal) { Build = 1.1f, Height = 1.8f, Trimmings = Glasses | Beard }),
    ];

    /// <summary>
    /// The one member of staff who is not in a list. His outfit is written out here in full rather
    /// than laid on by a uniform method, so a change to the Restocker method, which gives the same
    /// cap, vest and SunYellow accent, does not reach him.
    /// </summary>
    public static readonly Person Driver = new("Gus", Brown, Jet, Hairdo.Short, Navy, Charcoal)
    {
        Build = 1.15f,
        Headwear = Headwear.Cap,
        Trimmings = SafetyVest | Beard,
        Accent = SunYellow,
    };


    /// <summary>The laundry's staff, in its blue smocks: three laundrymen, then the receptionist at the desk in three tiers.</summary>
    public static readonly IReadOnlyList<Person> Laundrymen =
    [
        Laundry(new("Ned", Fair, Blond, Hairdo.Short, Sky, Charcoal) { Build = 1.05f }),
        Laundry(new("Sunita", Brown, Jet, Hairdo.Ponytail, Sky, Charcoal) { Build = 0.92f, Height = 1.66f }),
        Laundry(new("Otis", Deep, Jet, Hairdo.Balding, Sky, Charcoal) { Build = 1.2f, Height = 1.84f, Trimmings = Beard }),
    ];

    /// <inheritdoc cref="Laundrymen"/>
    public static readonly IReadOnlyList<Person> LaundryReceptionists =
    [
        Laundry(new("Ivy", Tan, Chestnut, Hairdo.Bob, Mint, Navy) { Build = 0.9f, Height = 1.65f }),
        Laundry(new("Rafael", Olive, Jet, Hairdo.Short, Mint, Navy) { Height = 1.78f }),
        Laundry(new("Mabel", Fair, Silver, Hairdo.Bob, Mint, Navy) { Build = 0.95f, Height = 1.68f, Trimmings = Glasses }),
    ];

    /// <inheritdoc cref="Receptionists"/>
    public static readonly IReadOnlyList<Person> GymReceptionists =
    [
        Gym(new("Kira", Tan, Jet, Hairdo.Ponytail, Charcoal, Black) { Build = 0.95f, Height = 1.7f }),
        Gym(new("Jamal", Deep, Jet, Hairdo.Short, Charcoal, Black) { Build = 1.2f, Height = 1.86f }),
        Gym(new("Brooke", Fair, Blond, Hairdo.Ponytail, Charcoal, Black) { Height = 1.74f, Trimmings = Sunglasses }),
    ];

    /// <summary>The gym's black polo with its orange stripes and a name badge.</summary>
    static Person Gym(Person person) =>
        person with { Trimmings = person.Trimmings | Stripes | Badge, Accent = GymHall.Orange, Shoes = White };

    /// <summary>The cafe's cashier at the till, in the cafe's coral shirt and apron, in three tiers.</summary>
    public static readonly IReadOnlyList<Person> CafeCashiers =
    [
        Cafe(new("Lola", Tan, Chestnut, Hairdo.Ponytail, Coral, Charcoal) { Build = 0.9f, Height = 1.66f }),
        Cafe(new("Theo", Fair, Blond, Hairdo.Quiff, Coral, Charcoal) { Build = 1.02f }),
        Cafe(new("Rosa", Deep, Jet, Hairdo.Bob, Coral, Charcoal) { Build = 0.96f, Height = 1.7f, Trimmings = Glasses }),
    ];

    /// <summary>The cafe's waiters, in a white shirt under the cafe's coral waistcoat, in three tiers.</summary>
    public static readonly IReadOnlyList<Person> CafeWaiters =
    [
        Waiter(new("Nico", Olive, Jet, Hairdo.Short, White, Charcoal) { Build = 0.98f, Height = 1.78f }),
        Waiter(new("Ines", Fair, Ginger, Hairdo.Bun, White, Charcoal) { Build = 0.9f, Height = 1.67f }),
        Waiter(new("Felix", Brown, Jet, Hairdo.Quiff, White, Charcoal) { Build = 1.08f, Height = 1.82f, Trimmings = Moustache }),
    ];

    /// <summary>The cafe's chefs, in whites with a navy apron over them and a tall white hat, in three tiers.</summary>
    public static readonly IReadOnlyList<Person> CafeChefs =
    [
        Chef(new("Bruno", Tan, Chestnut, Hairdo.Short, White, Charcoal) { Build = 1.15f, Height = 1.8f }),
        Chef(new("Mei", Fair, Jet, Hairdo.Bob, White, Charcoal) { Build = 0.9f, Height = 1.64f }),
        Chef(new("Anton", Fair, Silver, Hairdo.Balding, White, Charcoal) { Build = 1.1f, Height = 1.76f, Trimmings = Beard | Glasses }),
    ];

    /// <summary>
    /// The accent is what makes the waistcoat coral; the white shirt comes from each entry. The
    /// trimmings are added to the person's own, so Felix ends with Moustache, Waistcoat, Badge and
    /// ShirtButtons. Plain assignment would lose the moustache.
    /// </summary>
    static Person Waiter(Person person) =>
        person with { Trimmings = person.Trimmings | Waistcoat | Badge | ShirtButtons, Accent = Coral, Shoes = Black };

    /// <summary>
    /// Navy is the apron's colour here, while the whites are the shirt colour each entry passes.
    /// The hat replaces any headwear an entry sets, but glasses and beards survive because
    /// trimmings are added. Unlike the cafe's cashiers and waiters, chefs get no badge.
    /// </summary>
    static Person Chef(Person person) =>
        person with { HasLongSleeves = true, Headwear = Headwear.ChefHat, Trimmings = person.Trimmings | Apron | ShirtButtons, Accent = Navy, Shoes = Black };

    /// <summary>
    /// Dresses the cafe's cashiers only; waiters and chefs have methods of their own. The coral is
    /// the shirt colour passed by each entry, and the accent set here is cream. Headwear and
    /// sleeves stay as the entry has them.
    /// </summary>
    static Person Cafe(Person person) =>
        person with { Trimmings = person.Trimmings | Apron | Badge | ShirtButtons, Accent = Cream, Shoes = Black };

    /// <summary>
    /// Shared by the laundrymen and the laundry's receptionists, so a change here alters both. Only
    /// the colours in their entries tell the two apart: Sky over Charcoal for the first, Mint over
    /// Navy for the second.
    /// </summary>
    static Person Laundry(Person person) =>
        person with { Trimmings = person.Trimmings | Apron | Badge, Accent = Denim, Shoes = White };

    /// <summary>
    /// Only for the Receptionists list: those of the laundry and the gym go through Laundry and Gym
    /// instead. Waistcoat and tie come with the one teal accent. Legwear is not touched, so Priya
    /// keeps her skirt.
    /// </summary>
    static Person Receptionist(Person person) =>
        person with { HasLongSleeves = true, Trimmings = person.Trimmings | Waistcoat | Tie | Badge, Accent = Teal, Shoes = Black };

    /// <summary>The store's polo shirt with a name badge, and a green apron over it.</summary>
    static Person Cashier(Person person) =>
        person with { Trimmings = person.Trimmings | Apron | Badge | ShirtButtons, Accent = CashGreen, Shoes = Black };

    /// <summary>Work shirt, a high-visibility vest and a cap, for carrying boxes about the floor.</summary>
    static Person Restocker(Person person) => person with
    {
        HasLongSleeves = true,
        Headwear = Headwear.Cap,
        Trimmings = person.Trimmings | SafetyVest | Badge,
        Accent = SunYellow,
        Shoes = Walnut,
    };

    /// <summary>
    /// WarningRed comes from the entries, not from here, so a new attendant must pass it to match
    /// the others. Any headwear in an entry is replaced by the cap, while a trimming such as Hank's
    /// beard is kept.
    /// </summary>
    static Person Attendant(Person person) => person with
    {
        Headwear = Headwear.Cap,
        Trimmings = person.Trimmings | Badge | ShirtButtons,
        Accent = Cream,
        Shoes = Black,
    };

    /// <summary>Rubber boots and a waterproof apron over a work shirt.</summary>
    static Person Washer(Person person) =>
        person with { HasLongSleeves = true, Headwear = Headwear.Cap, Trimmings = person.Trimmings | Apron | Badge, Accent = SunYellow, Shoes = Black };

    /// <summary>Dressed to be seen from across the lot for what they are: black from mask to shoes, and a sack for the takings.</summary>
    public static readonly IReadOnlyList<Person> Thieves =
    [
        Thief(new("Slim", Tan, Jet, Hairdo.Balding, Charcoal, Black) { Build = 0.9f, Height = 1.8f }),
        Thief(new("Knuckles", Brown, Jet, Hairdo.Balding, Black, Charcoal) { Build = 1.18f, Height = 1.76f }),
        Thief(new("Weasel", Fair, Ginger, Hairdo.Balding, Plum.Darker(0.55f), Black) { Build = 0.84f, Height = 1.66f }),
        Thief(new("Boss", Olive, Jet, Hairdo.Balding, Black, Black) { Build = 1.06f, Height = 1.88f, Trimmings = Stripes }),
    ];

    /// <summary>The same navy uniform at every tier; the senior ones earn a tie.</summary>
    public static readonly IReadOnlyList<Person> Guards =
    [
        Guard(new("Vince", Tan, Chestnut, Hairdo.Short, Navy, Navy) { Build = 1.05f }),
        Guard(new("Rhonda", Deep, Jet, Hairdo.Bun, Navy, Navy) { Build = 1, Height = 1.72f }),
        Guard(new("Brick", Fair, Blond, Hairdo.Short, Navy, Navy) { Build = 1.25f, Height = 1.9f, Trimmings = Tie | Moustache }),
    ];

    /// <summary>
    /// Sets mask, sack, sleeves, shoes and a near-black accent of its own, but not the clothing
    /// colours. Those stay with the entries, which is how Weasel keeps his darkened plum. Boss's
    /// stripes survive beside the sack because the flags are added.
    /// </summary>
    static Person Thief(Person person) => person with
    {
        HasLongSleeves = true,
        Headwear = Headwear.Balaclava,
        Trimmings = person.Trimmings | LootSack,
        Accent = Color.Hex(0x1B1B1F),
        Shoes = Black,
    };

    /// <summary>
    /// The tie is not part of this: it comes from Brick's own entry and is kept, giving Tie,
    /// Moustache, Badge and ShirtButtons. Adding Tie here would put one on each guard and remove
    /// that mark of rank.
    /// </summary>
    static Person Guard(Person person) => person with
    {
        HasLongSleeves = true,
        Headwear = Headwear.Cap,
        Trimmings = person.Trimmings | Badge | ShirtButtons,
        Accent = Color.Hex(0x141B33),
        Shoes = Black,
    };

    /// <summary>
    /// Leaves headwear alone, unlike the uniforms with a cap, so Benny keeps his cap, Lupe her
    /// kerchief and Greta goes without. Mop here is the trimming flag, not the clip of the same
    /// name in FigureClips, which supplies the movement for the cleaners' work.
    /// </summary>
    static Person Cleaner(Person person) => person with { Trimmings = person.Trimmings | Apron | Mop, Accent = White, Shoes = White };
}
