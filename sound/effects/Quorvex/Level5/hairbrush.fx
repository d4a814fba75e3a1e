# Combing and cutting: bristle strokes with a snip of the scissors in each (a 1.6 s loop).
noise comb 5 pink highpass 2000 lowpass 9000 tremolo 1.25 85
noise snip 0.04 white bandpass 5000 2q fade l 0 0.04 0.035
gen ring 0.06 sine 3100 fade l 0 0.06 0.055 gain -10
mix cut.wav snip.wav ring.wav
at cut1.wav cut.wav 1.55
at cut2.wav cut.wav 2.35
at cut3.wav cut.wav 3.15
mix brush.wav comb.wav cut1.wav cut2.wav cut3.wav
loop brush.wav 1.6 0.05
