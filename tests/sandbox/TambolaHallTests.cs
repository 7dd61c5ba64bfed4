/*
 * Checks the tambola hall from outside, by working out again what tickets and prizes must look
 * like. One test adds games that started long ago, so that their draws and winners are complete.
 * The other steps the clock through two hours and watches which games the hall offers.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Sandbox;

public class TambolaHallTests
{
    [Fact]
    public void EveryTicketIsValidAndEveryWinnerWasFirstToCompleteTheirPattern()
    {
        var server = new PracticeServer();
        var hall = server.Feature<TambolaHall>();
        foreach (var game in new[] { 1, 2, 3, 6 }.Select(size => hall.Add(new TambolaGame("Past", size, 120, 10), -1000)))
        {
            var tickets = game.Owners.Keys.SelectMany(game.TicketsOf).ToList();
            Assert.All(tickets, ticket =>
            {
                // A ticket is three rows of nine cells, where 0 marks a blank, and each row holds
                // five numbers.
                Assert.All(ticket.Cells.Chunk(9), row => Assert.Equal(5, row.Count(cell => cell != 0)));
                // Lists the filled cells column by column, 0, 9, 18, then 1, 10, 19. The numbers
                // read this way must equal the sorted distinct ones, which rules out repeats and
                // disorder within a column.
                var byColumn = Enumerable.Range(0, 27).OrderBy(cell => cell % 9).Where(cell => ticket.Cells[cell] != 0).ToList();
                Assert.Equal(ticket.Numbers.Distinct().Order(), byColumn.Select(cell => ticket.Cells[cell]));
                // A number's tens give its column: 7 belongs in column 0 and 45 in column 4. 90
                // would give 9, so it joins the eighties in column 8.
                Assert.All(byColumn, cell => Assert.Equal(cell % 9, Math.Min(8, ticket.Cells[cell] / 10)));
            });

            (int Prize, Func<TambolaTicket, int[]> Numbers, int Needed)[] patterns =
            [
                (0, ticket => ticket.Cells, 5), (1, ticket => ticket.Cells, 7),
                (2, ticket => [.. ticket.Ends(0), .. ticket.Ends(2)], 4),
                (4, ticket => ticket.Cells[..9], 5), (5, ticket => ticket.Cells[9..18], 5), (6, ticket => ticket.Cells[18..], 5),
                (7, ticket => ticket.Cells, 15),
            ];
            foreach (var (index, numbers, needed) in patterns)
            {
                var prize = game.Prizes[index];
                // WonAt counts draws. One draw earlier no ticket may have the pattern, and at that
                // draw the tickets that have it must be exactly the winners, so ties share the
                // prize.
                Assert.Empty(Complete(prize.WonAt - 1));
                Assert.Equal(prize.Winners, Complete(prize.WonAt));

                IEnumerable<TambolaTicket> Complete(int draws) =>
                    tickets.Where(ticket => numbers(ticket).Intersect(game.Drawn[..draws]).Count() >= needed);
            }
            Assert.All(game.Prizes, prize => Assert.True(game.IsWon(prize)));
            Assert.True(game.Prizes[8].WonAt > game.Prizes[7].WonAt);
        }
    }

    [Fact]
    public void ThereIsAlwaysAGameAboutToStartAndOldOnesAreDropped()
    {
        var server = new PracticeServer();
        var hall = server.Feature<TambolaHall>();
        // Steps of 37 seconds do not divide a minute, so the checks fall at shifting points of it.
        for (var time = 0; time < 7200; time += 37)
        {
            server.Tick(time);
            Assert.Contains(hall.Games, game => game.IsOnSale && game.FreeSets.Any()
                && (game.Start - server.Now).TotalSeconds <= 140);
        }
        Assert.InRange(hall.Games.Count, 10, 20);
    }
}
