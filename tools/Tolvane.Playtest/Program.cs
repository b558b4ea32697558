/*
 * Defines a command line of three commands and runs the one that the arguments name. The tour
 * saves pictures of the screens, the soak plays seeded matches, and the bench prints its
 * measurements. Tour and soak turn their outcome into an exit code, 0 or 1, so that a script can
 * tell how they went.
 */
using System.CommandLine;
using Tolvane.Playtest.Benching;
using Tolvane.Playtest.Soaking;
using Tolvane.Playtest.Touring;

var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
// The parser refuses a name that is not one of the legs, so the tour's action never sees one.
var only = new Option<string>("--only") { Description = "Walk just this leg." }.AcceptOnlyFromAmong([.. Tour.Legs.Select(leg => leg.Name)]);
var tour = new Command("tour", "Play to every screen and save a picture of each.") { folder, only };
tour.SetAction(line =>
{
    var walk = new Tour(line.GetRequiredValue(folder));
    walk.Run(line.GetValue(only));
    walk.Covered.ForEach(Console.WriteLine);
    Console.WriteLine($"{walk.Screens} screens");
    // One entry in Covered is enough for exit code 1.
    return walk.Covered.Count == 0 ? 0 : 1;
});

var matches = new Option<int>("--matches") { Description = "How many matches to finish.", DefaultValueFactory = _ => 20 };
var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
// Nullable, so that leaving the option out stays distinct from asking for 0 wins.
var wins = new Option<int?>("--wins") { Description = "Start with this many wins, rather than on a fresh installation." };
var monkey = new Option<bool>("--monkey") { Description = "Add random input, exits, restarts, network losses and clock jumps." };
var ads = new Option<bool>("--ads") { Description = "Switch on the interstitial, app-open and banner ads." };
var soak = new Command("soak", "Play whole matches and the meta-game, and report every fault.") { matches, seed, wins, monkey, ads };
soak.SetAction(line =>
{
    var options = new SoakOptions(line.GetValue(matches), line.GetValue(seed))
    {
        Wins = line.GetValue(wins),
        Monkey = line.GetValue(monkey),
        Ads = line.GetValue(ads),
    };
    using var run = new Soak(options, Console.Out);
    run.Run();
    return run.Faults == 0 ? 0 : 1;
});

var bench = new Command("bench", "Measure frames, start-up and memory in a real window, and print them as JSON.");
bench.SetAction(_ => Console.WriteLine(Bench.Run()));

return new RootCommand("Plays Tolvane without a player.") { tour, soak, bench }.Parse(args).Invoke();
