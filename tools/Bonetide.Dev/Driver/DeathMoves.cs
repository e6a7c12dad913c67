namespace Bonetide.Dev;

/// <summary>The moves through a death: the offer, the lose screen, and the tomb.</summary>
public static class DeathMoves
{
    extension(Play game)
    {
        public bool IsDead => game.Get<PlayerHealthModel>().IsDead;

        /// <summary>Kills the player and waits for the resurrection offer.</summary>
        public DeathPlayerView Die()
        {
            game.Get<PlayerHealthModel>().KillPlayer();
            return game.WaitUntil(() => game.IsShown(ViewConfigID.DeathPlayer)).Step(20).View<DeathPlayerView>();
        }

        /// <summary>Presses the offer's ad button, sits the card out and waits for the body to stand up.</summary>
        public Play ResurrectByAd() =>
            game.StandUpAfter(() => game.Click(game.View<DeathPlayerView>().WatchButtonObj).WatchAd());

        /// <summary>Pays the offer's gold and waits for the body to stand up.</summary>
        public Play ResurrectForGold() =>
            game.StandUpAfter(() => game.Click(game.View<DeathPlayerView>().GoldButtonObj));

        // The life is given with the payment, and the body stands up only once the offer has faded.
        private Play StandUpAfter(Action press)
        {
            var hasStood = false;
            void Stood() => hasStood = true;
            var death = game.Get<PlayerDeathModel>();
            death.OnRevivalPrelim += Stood;
            try
            {
                press();
                return game.WaitUntil(() => hasStood).Step(5);
            }
            finally
            {
                death.OnRevivalPrelim -= Stood;
            }
        }

        /// <summary>Lets the offer's countdown run out and waits for the lose screen.</summary>
        public LoseView RunOutTheOffer() =>
            game.WaitUntil(() => game.IsShown(ViewConfigID.Lose), frameSeconds: 0.1f).View<LoseView>();

        public Play PlayAgain()
        {
            game.Click(game.Text(LocalizationKeyID.LoseMenu_PayAgainBtn));
            return game.WaitUntil(() => !game.IsDead).Step(5);
        }

        public TombModel Tomb => game.Scene.Find<TombModel>() ?? throw new PlayException("There is no tomb.");

        /// <summary>Walks to the tomb, looks at it and opens its popup with E.</summary>
        public TombPopupView OpenTomb()
        {
            var grave = game.Tomb.Object.GetInChildren<TombInteractable>()!.Object;
            game.PlaceNear(grave).LookAt(grave).Step(5).Press(Key.E);
            return game.WaitUntil(() => game.IsShown(ViewConfigID.TombPopup)).View<TombPopupView>();
        }

        /// <summary>Walks the way to the tomb from wherever the player is, and opens its popup with E.</summary>
        public TombPopupView WalkToTomb()
        {
            var grave = game.Tomb.Object.GetInChildren<TombInteractable>()!.Object;
            game.WalkRoute(grave.Transform.Position, 3).WalkTo(grave).Step(5).Press(Key.E);
            return game.WaitUntil(() => game.IsShown(ViewConfigID.TombPopup)).View<TombPopupView>();
        }
    }

    private static string Text(this Play game, LocalizationKeyID key) => game.Get<LocalizationModel>().GetString(key);
}
