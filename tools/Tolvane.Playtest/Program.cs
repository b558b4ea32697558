using System.CommandLine;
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

return new RootCommand("Plays Tolvane without a player.") { tour }.Parse(args).Invoke();
