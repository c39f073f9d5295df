/*
 * Picks one of three long runs from the first argument and passes on its numbers, with defaults
 * for those left out. The exit code is the run's own, 0 without faults and 1 with some, or 2 when
 * the run's name is missing or unknown.
 */
using System.Globalization;
using TuneBay.Endurance;

// Long runs that show that nothing is lost: see docs/endurance.md.
const string Usage = """
    dotnet run -c Release --project tests/TuneBay.Endurance -- <run> ...
      kill [rounds] [seed]           the real program killed while it downloads and saves (40 rounds)
      damage [part] [edits] [seed]   every stored file, or those whose path holds the part ("all" for every one), damaged
                                     in four ways in turn, then each JSON file edited into values of the wrong type or out
                                     of range (40 edits)
      mutate [cases] [seed]          damaged models, pictures, tracks, listings and order replies to the real readers
                                     (2000 of each)
    """;

// `damage` takes a text first, so its numbers sit one place further on: in `damage all 10 7` the
// edits are argument 2 and the seed argument 3.
return args.FirstOrDefault() switch
{
    "kill" => KillRun.Run((int)(Number(1) ?? 40), Seed(2)),
    "damage" => DamageRun.Run(args.ElementAtOrDefault(1) is null or "all" ? null : args[1], (int)(Number(2) ?? 40), Seed(3)),
    "mutate" => await MutationRun.Run((int)(Number(1) ?? 2000), Seed(2)),
    _ => Fail(),
};

// Null when the argument is left out; text that is not a whole number, or is negative, throws.
ulong? Number(int index) => args.Length > index ? ulong.Parse(args[index], CultureInfo.InvariantCulture) : null;

// A seed drawn here is printed by the run, so that it can be given again to repeat it.
ulong Seed(int index) => Number(index) ?? (ulong)Random.Shared.NextInt64();

static int Fail()
{
    Console.Error.WriteLine(Usage);
    return 2;
}
