using System.CommandLine;
using Tolvane.Playtest.Benching;
using Tolvane.Playtest.Touring;

var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
var only = new Option<string>("--only") { Description = "Walk just this leg." }.AcceptOnlyFromAmong([.. Tour.Legs.Select(leg => leg.Name)]);
var tour = new Command("tour", "Play to every screen and save a picture of each.") { folder, only };
tour.SetAction(line =>
{
    var walk = new Tour(line.GetRequiredValue(folder));
    walk.Run(line.GetValue(only));
    Console.WriteLine($"{walk.Screens} screens");
});

var bench = new Command("bench", "Measure frames, start-up and memory in a real window, and print them as JSON.");
bench.SetAction(_ => Console.WriteLine(Bench.Run()));

return new RootCommand("Plays Tolvane without a player.") { tour, bench }.Parse(args).Invoke();
