# A little star bursts where something changed: two bright twinkles.
tone tw $GLOCK "e''1 c'''3 z8" 150
noise fizz 0.3 white highpass 6000 fade l 0 0.3 0.28 gain -24
mix star.wav tw.wav fizz.wav
effect star.wav
