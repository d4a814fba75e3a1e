# A window closes: the opening whoosh turned round, falling away.
whoosh air 0.35 3500 450
gen sweep 0.33 sine 1100:280 fade q 0.05 0.33 0.25 gain -16
mix close.wav air.wav sweep.wav
effect close.wav
