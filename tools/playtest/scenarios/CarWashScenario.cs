namespace Kestoria.Playtest;

/// <summary>
/// The car wash from a save at its level: the three sheds bought and cleared, opened, six cars washed by hand with the gun and four
/// by the machine, then two washers and an operator hired and watched at work, with restarts mid-wash and while a washer holds the
/// gun. Every car that goes is finished and paid for once.
/// </summary>
static class CarWashScenario
{
    const int ByGun = 6, ByMachine = 4, ByStaff = 3;

    static CarWasherManager Wash => CarWasherManager.instance;

    public static void Play(Session session)
    {
        using var play = Playing.From(ShowCarWash.AtItsLevel(), session.Settings.WithoutInterstitials());
        var bot = play.Bot;
        CarGapWatch.Keep(play);
        for (var shed = 0; shed < Site.CarWash.ShedCount; shed++)
        {
            bot.BuyShed(shed);
            bot.ClearShed(shed);
        }
        session.Shoot("carwash/cleared");
        bot.OpenBusiness(BusinessId.CarWash);

        var paid = new PaidOnce(play);
        for (var washed = 0; washed < ByGun; washed++)
        {
            var shed = washed % 2;
            if (washed == 3)
            {
                // A restart in the middle of a wash: the cars on the way are gone, the sheds and the gun as they were.
                var car = bot.AwaitCar(shed);
                bot.WashWithGun(shed, stopAtShare: 0.3f);
                play.Expect(!car.isCompleted, "the restart comes before the car is clean");
                RestartAndFindTheSame(play);
                paid.Restarted();
            }
            bot.WashWithGun(shed);
            paid.Expect(washed + 1);
            if (washed == 0)
                session.Shoot("carwash/washed");
        }
        bot.HangUpGun();

        for (var washed = 0; washed < ByMachine; washed++)
        {
            bot.WashWithMachine(2);
            paid.Expect(ByGun + washed + 1);
        }

        bot.Hire(EmployeeType.CarWasher);
        bot.Hire(EmployeeType.CarWasher);
        bot.Hire(EmployeeType.CarWashOperator);
        bot.ClearTheWay();
        var before = paid.Count;
        var washer = EmployeeManager.instance.WorkersOf(EmployeeType.CarWasher).OfType<WasherEmployee>().First();
        play.Until(() => washer.waterGun!.employeeHaveGun && washer.washerEmpState == WasherEmployee.WasherEmpState.Washing, 240,
            "a washer sprays a car");
        session.Shoot("carwash/washer");
        var post = washer.workPlaceIndex;
        RestartAndFindTheSame(play);
        paid.Restarted();

        // The washer who had the gun in hand comes back, takes it from the holster again and sprays the next car.
        washer = EmployeeManager.instance.WorkersOf(EmployeeType.CarWasher).OfType<WasherEmployee>().First(each => each.workPlaceIndex == post);
        play.Until(() => washer.waterGun!.employeeHaveGun && washer.washerEmpState == WasherEmployee.WasherEmpState.Washing, 240,
            "the washer who had the gun takes it again after the restart");

        // With the player standing by, each shed's car is finished by its own worker: both washers and the operator.
        play.Until(() => paid.Count >= before + ByStaff && Enumerable.Range(0, Site.CarWash.ShedCount).All(shed => paid.FinishedAt(shed) > 0),
            600, "both washers and the operator each wash a car by themselves");
        paid.Expect(paid.Count);
    }

    static void RestartAndFindTheSame(Playing play)
    {
        var statuses = Enumerable.Range(0, Site.CarWash.ShedCount).Select(Wash.StatusOf).ToList();
        var served = Wash.carWasherSaveableData.servedCustomers;
        play.Restart();
        play.Expect(Enumerable.Range(0, Site.CarWash.ShedCount).Select(Wash.StatusOf).SequenceEqual(statuses), "the sheds are as they were");
        play.Expect(Wash.carWasherSaveableData.servedCustomers == served, "the count of cars paid for is kept");
        play.Expect(Wash.carWasherSaveableData.openStatus, "the car wash is open again");
    }

    /// <summary>Counts the payments that the cars make, and finds each car paying once.</summary>
    sealed class PaidOnce
    {
        readonly Playing play;
        readonly HashSet<CarWasherVehicle> finished = [];
        int savedBefore;

        public PaidOnce(Playing play)
        {
            this.play = play;
            play.Stepped += Watch;
        }

        public int Count => Wash.carWasherSaveableData.servedCustomers;

        /// <summary>The cars finished in the shed since the last restart.</summary>
        public int FinishedAt(int shed) => finished.Count(car => car.shedIndex == shed);

        public void Restarted()
        {
            finished.Clear();
            savedBefore = Count;
        }

        public void Expect(int count)
        {
            play.Until(() => Count >= count, 20, $"{count} cars are paid for");
            play.Wait(3);
            play.Expect(Count == count, $"{count} cars and no more are paid for");
            play.Expect(Count - savedBefore <= finished.Count, "every payment is a car's that was finished");
        }

        void Watch()
        {
            if (Wash is not { } wash)
                return;
            foreach (var shed in wash.carWashShed)
            {
                foreach (var car in shed.carQueue.Where(car => car.isCompleted))
                    finished.Add(car);
            }
        }
    }
}
