# A window closes: the opening whoosh turned round, falling away.
noise air 0.4 pink highpass 700 lowpass 6000 fade q 0.08 0.4 0.3
gen sweep 0.38 sine 1200:280 fade q 0.05 0.38 0.3 gain -14
mix close.wav air.wav sweep.wav
effect close.wav
